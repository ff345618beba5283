using Engine;

namespace Kesh;

/// <summary>Random picks and orders over lists, from the game's one seeded source.</summary>
public static class List_Extensions
{
    /// <summary>Every position swaps with a uniformly chosen position of the whole list.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var a = Rng.Range(0, list.Count);
            (list[a], list[i]) = (list[i], list[a]);
        }
    }

    public static T GetRandom<T>(this IList<T> list)
    {
        if (list.Count == 0) throw new InvalidOperationException("Cannot pick a random element of an empty list of " + typeof(T).Name);
        return list[Rng.Range(0, list.Count)];
    }
}
