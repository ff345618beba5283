using Kesh;

/// <summary>After a lost battle, late enough in the game: one of the heroes never unlocked, chosen at random, is offered.</summary>
public sealed class RandomDefeatHeroOffer_Event : Kesh.EventHandler
{
    public sealed class HeroOffer
    {
        internal IdHandler _id;
        public Window offer;

        /// <summary>The hero was never unlocked (a level below zero does not count).</summary>
        public bool available => Saves.Int[Key_Save.level(_id.value)].Value == 0;
    }

    internal List<HeroOffer> _offers = [];

    protected override void Subscribe() => Tweener.onTweenRun += OnTweenRun;

    protected override void Unsubscribe() => Tweener.onTweenRun -= OnTweenRun;

    private void OnTweenRun(string key_tween)
    {
        if (key_tween != Key_Tween.main_from_battle || BattleResult.finishType != Battle.FinishType.Defeat) return;
        if (!GameData.monetization.promoHeroOfferNow) return;
        var available = _offers.FindAll(entry => entry.available);
        if (available.Count > 0) available.GetRandom().offer.Open();
    }
}
