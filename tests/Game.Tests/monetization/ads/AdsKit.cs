using Engine;
using Engine.UI;
using Kesh;

/// <summary>A booted game with its ad manager logging, and helpers to let real time pass and to press the ad panels' buttons.</summary>
public sealed class AdsKit
{
    public readonly GameFixture game;
    public readonly List<(string key, Ads.Interstitial.Result result)> interstitialEvents = [];
    public readonly List<(string key, Ads.Rewarded.Result result)> rewardedEvents = [];

    public AdsKit(bool testBuild)
    {
        game = new GameFixture(testBuild).Booted();
        Ads.instance._debugLogs = true;
        Ads.Interstitial.onShown += (key, result) => interstitialEvents.Add((key, result));
        Ads.Rewarded.onShown += (key, result) => rewardedEvents.Add((key, result));
    }

    /// <summary>Lets real time pass in coarse frames, so a minute of cooldown takes few steps.</summary>
    public void PassSeconds(float seconds, float frame = 0.25f)
    {
        var old = game.host.frameTime;
        game.host.frameTime = frame;
        game.host.RunSeconds(seconds);
        game.host.frameTime = old;
    }

    public void PassCooldown() => PassSeconds(Ads.currentInterstitialCooldown + 0.5f);

    public bool Logged(string line) => game.host.log.Exists(entry => entry.text == line);

    public void PressEsc()
    {
        Input.SetKey(KeyCode.Escape, true);
        game.host.Step();
        Input.SetKey(KeyCode.Escape, false);
        game.host.Step();
    }

    public void Press(string path) => game.host.Click(Find(path));

    public static GameObject Find(string path) => World.FindPath(path) ?? throw new InvalidOperationException("no object at " + path);

    public static bool Shows(string path) => World.FindPath(path) is { activeInHierarchy: true };

    public static Text TextAt(string path) => Find(path).GetComponent<Text>();
}
