using Engine;
using Kesh;

/// <summary>When the game starts late enough in it: a hero not yet unlocked, picked at random, is offered.</summary>
public sealed class ShowRandomHeroOfferOnStart_Event : Component
{
    public sealed class Offer
    {
        public IdHandler heroId;
        public Window window;
    }

    internal int _startFromWave;
    internal List<Offer> _offers = [];

    protected override void Start()
    {
        if (SavedProgress.currentWave < _startFromWave) return;
        // Picks among the rest until a locked hero comes up; the list is this start's own copy.
        var offers = new List<Offer>(_offers);
        while (offers.Count > 0)
        {
            var index = Rng.Range(0, offers.Count);
            if (OfferRules.HeroLocked(offers[index].heroId.value))
            {
                offers[index].window.Open();
                return;
            }
            offers.RemoveAt(index);
        }
    }
}
