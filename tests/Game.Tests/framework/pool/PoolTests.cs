/*
 * Checks how Pool hands out copies of templates and takes them back. Pool.Get looks for an
 * inactive copy of the template and builds one only if there is none; PoolObject.Disable makes a
 * copy available again. Copies are told apart by an identifier on their PoolObject, which is taken
 * from the template or drawn at random. Pool's list and container are static, so each test starts
 * with World0, which makes a new world and Pool.
 */
using System.Numerics;
using Engine;
using Kesh;

[Collection("World")]
public class PoolTests
{
    /// <summary>
    /// Bullet has an authored identifier and Enemy has none, so the two cover both ways of getting
    /// one.
    /// </summary>
    private static readonly Template Bullet = new("Bullet", () => new GameObject("Bullet", new PoolObject { _hash = "bUl1et" }));
    private static readonly Template Enemy = new("Enemy", () => new GameObject("Enemy", new PoolObject()));

    /// <summary>
    /// Must run before the first Pool.Get, which needs the Pool object this adds.
    /// </summary>
    private static TestWorld World0()
    {
        var w = new TestWorld();
        new GameObject("Pool", new Pool());
        return w;
    }

    [Fact]
    public void Get_reuses_the_first_inactive_copy_of_the_same_template_in_creation_order()
    {
        World0();
        var a = Pool.Get(Bullet, new Vector2(1, 2));
        var b = Pool.Get(Bullet, new Vector2(3, 4));
        var e = Pool.Get(Enemy, Vector2.Zero);
        Assert.NotSame(a, b);
        Assert.Same(Pool.container, a.transform.parent);
        Assert.Equal(new Vector2(3, 4), b.transform.position);

        // Disabled in the order b, a, so getting a back first shows that creation order decides,
        // not the order of release.
        b.GetComponent<PoolObject>().Disable();
        a.GetComponent<PoolObject>().Disable();
        e.GetComponent<PoolObject>().Disable();
        var again = Pool.Get(Bullet, new Vector2(5, 6));
        Assert.Same(a, again);
        Assert.True(again.activeSelf);
        Assert.Equal(new Vector2(5, 6), again.transform.position);
        Assert.Same(b, Pool.Get(Bullet, Vector2.Zero));
        // Two bullets and one enemy were built, and the two later requests reused the bullets, so
        // the count is still 3.
        Assert.Equal(3, Pool.poolObjects.Count);
        // Both bullets are active again and the one idle object is an enemy, so a third bullet
        // must be built, which makes 4.
        Assert.NotSame(e, Pool.Get(Bullet, Vector2.Zero));
        Assert.Equal(4, Pool.poolObjects.Count);
        Assert.Same(e, Pool.Get(Enemy, Vector2.Zero));
    }

    [Fact]
    public void Copies_share_their_templates_identifier_drawn_from_the_alphabet_when_the_template_has_none()
    {
        World0();
        Assert.Equal("bUl1et", Pool.Get(Bullet, Vector2.Zero).GetComponent<PoolObject>().hash);
        var first = Pool.Get(Enemy, Vector2.Zero).GetComponent<PoolObject>().hash;
        Assert.Equal(first, Pool.Get(Enemy, Vector2.Zero).GetComponent<PoolObject>().hash);
        Assert.Equal(PoolObject.hashLength, first.Length);
        // The identifier is random, so the test checks its length and characters and not its
        // value.
        Assert.All(first, c => Assert.Contains(c, PoolObject.hashAlphabet));
        Assert.Equal(61, PoolObject.hashAlphabet.Length);
        Assert.DoesNotContain('w', PoolObject.hashAlphabet);
    }

    [Fact]
    public void Two_templates_authored_with_one_identifier_never_hand_out_each_others_copies()
    {
        World0();
        // A different template that carries Bullet's identifier; matching on that identifier alone
        // would hand out the idle bullet here.
        var shell = new Template("Shell", () => new GameObject("Shell", new PoolObject { _hash = "bUl1et" }));
        var bullet = Pool.Get(Bullet, Vector2.Zero);
        bullet.GetComponent<PoolObject>().Disable();

        var first = Pool.Get(shell, Vector2.Zero);
        Assert.Equal("Shell", first.name);
        // The clash is settled by giving the later template another identifier, which its own
        // copies then share, so reuse still works for both.
        Assert.NotEqual("bUl1et", first.GetComponent<PoolObject>().hash);
        first.GetComponent<PoolObject>().Disable();
        Assert.Same(first, Pool.Get(shell, Vector2.Zero));
        Assert.Same(bullet, Pool.Get(Bullet, Vector2.Zero));
    }

    [Fact]
    public void Disabling_raises_the_objects_event_and_a_template_without_a_pool_marker_is_refused()
    {
        World0();
        var pooled = Pool.Get(Bullet, Vector2.Zero).GetComponent<PoolObject>();
        var disabled = 0;
        pooled.onDisabled += () => disabled++;
        pooled.Disable();
        Assert.Equal(1, disabled);
        Assert.False(pooled.gameObject.activeSelf);

        // Without a PoolObject a copy could not be identified or released, so Get throws and names
        // the template.
        var plain = new Template("Rock", () => new GameObject("Rock"));
        var e = Assert.Throws<InvalidOperationException>(() => Pool.Get(plain, Vector2.Zero));
        Assert.Contains("Rock", e.Message);
    }

    [Fact]
    public void Loading_a_scene_destroys_every_pooled_object()
    {
        var w = World0();
        // The container now outlives the scene, so its children are not destroyed merely because
        // the scene goes; the pool has to clear them itself.
        Pool.container.gameObject.MarkGlobal();
        Scenes.Register(0, "Empty", () => { });
        var kept = Pool.Get(Bullet, Vector2.Zero);
        Scenes.LoadScene(0);
        w.host.Step();
        Assert.True(kept.destroyed);
        // The list must be emptied as well, or the next Get could return a destroyed object.
        Assert.Empty(Pool.poolObjects);
        Assert.NotSame(kept, Pool.Get(Bullet, Vector2.Zero));
    }
}
