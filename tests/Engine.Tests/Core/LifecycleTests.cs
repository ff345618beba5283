/*
 * Pins down the order in which components receive their lifecycle calls, above all when a callback
 * itself switches, moves, creates or destroys objects. Each case is a function that plays its
 * story on the test instance, writing to the shared log through recorders and frame markers, and
 * returns the lines it expects. The theory runs one case by name and compares the whole log, so an
 * extra call fails as surely as a missing one.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _log = new();
    private readonly HeadlessHost _host = new();

    private LifecycleRecorder R(string label) => new(label, _log);

    private void Frame()
    {
        // The marker goes in before the step and so names the coming frame. Calls made between
        // frames then stand in front of it, and calls made by the frame stand behind it.
        _log.Add("frame " + (Time.frameCount + 1));
        _host.Step();
    }

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    /// <summary>Each case plays a little story and returns the log it expects.</summary>
    private static readonly Dictionary<string, Func<LifecycleTests, string[]>> Cases = new()
    {
        ["born active"] = t =>
        {
            var a = t.R("A");
            var b = t.R("B");
            a.logLateUpdate = b.logLateUpdate = true;
            // Outside a build block the constructor wakes the components at once, each getting
            // Awake and OnEnable before the next one's Awake. In a frame the phases are not
            // interleaved like that: all Starts, then all Updates, then all LateUpdates.
            _ = new GameObject("o", a, b);
            t.Frames(2);
            return
            [
                "Awake A", "OnEnable A", "Awake B", "OnEnable B",
                "frame 1", "Start A", "Start B", "Update A", "Update B", "LateUpdate A", "LateUpdate B",
                "frame 2", "Update A", "Update B", "LateUpdate A", "LateUpdate B",
            ];
        },
        ["born inactive, then activated"] = t =>
        {
            GameObject o;
            // Birth waits for the end of the block, and Inactive() has taken effect by then. Awake
            // therefore comes only with SetActive(true), after frame 1.
            using (World.Building()) o = new GameObject("o", t.R("A")).Inactive();
            t.Frame();
            o.SetActive(true);
            t.Frame();
            return ["frame 1", "Awake A", "OnEnable A", "frame 2", "Start A", "Update A"];
        },
        ["Inactive() on a live object disables it"] = t =>
        {
            // With no build block the object is already awake when Inactive() runs, so it gets an
            // OnDisable. Start never comes, because the component is off when the first frame
            // begins.
            _ = new GameObject("o", t.R("A")).Inactive();
            t.Frame();
            return ["Awake A", "OnEnable A", "OnDisable A", "frame 1"];
        },
        ["activating a parent: parent first, components in the order added"] = t =>
        {
            GameObject p;
            using (World.Building())
            {
                // The walk goes depth first: P1 and P2, then c and its child g, then e. d is
                // switched off itself, so activating the parent passes it by and D1 logs nothing.
                p = new GameObject("p", t.R("P1"), t.R("P2")).Inactive();
                p.Child("c", t.R("C1")).Child("g", t.R("G1"));
                p.Child("d", t.R("D1")).Inactive();
                p.Child("e", t.R("E1"));
            }
            t.Frame();
            p.SetActive(true);
            t.Frame();
            return
            [
                "frame 1",
                "Awake P1", "OnEnable P1", "Awake P2", "OnEnable P2", "Awake C1", "OnEnable C1", "Awake G1", "OnEnable G1",
                "Awake E1", "OnEnable E1",
                "frame 2", "Start P1", "Start P2", "Start C1", "Start G1", "Start E1",
                "Update P1", "Update P2", "Update C1", "Update G1", "Update E1",
            ];
        },
        ["deactivating a parent, then activating it again: Start only once"] = t =>
        {
            var p = new GameObject("p", t.R("P"));
            p.Child("c", t.R("C"));
            t.Frame();
            // The switch reaches the child at once, before the frame 2 marker. After the return
            // both get OnEnable but go straight to Update, as Start has already run.
            p.SetActive(false);
            t.Frame();
            p.SetActive(true);
            t.Frame();
            return
            [
                "Awake P", "OnEnable P", "Awake C", "OnEnable C",
                "frame 1", "Start P", "Start C", "Update P", "Update C",
                "OnDisable P", "OnDisable C", "frame 2",
                "OnEnable P", "OnEnable C", "frame 3", "Update P", "Update C",
            ];
        },
        ["disabling a component before its first frame delays its Start"] = t =>
        {
            var a = t.R("A");
            _ = new GameObject("o", a, t.R("B"));
            // A has been enabled once but is off when frame 1 looks for Starts, so its Start waits
            // for frame 2. The later off and on brings no second Start, and A still updates ahead
            // of B.
            a.enabled = false;
            t.Frame();
            a.enabled = true;
            t.Frame();
            a.enabled = false;
            a.enabled = true;
            t.Frame();
            return
            [
                "Awake A", "OnEnable A", "Awake B", "OnEnable B", "OnDisable A",
                "frame 1", "Start B", "Update B",
                "OnEnable A", "frame 2", "Start A", "Update A", "Update B",
                "OnDisable A", "OnEnable A", "frame 3", "Update A", "Update B",
            ];
        },
        ["a component added during Awake starts in the same frame as its adder"] = t =>
        {
            var a = t.R("A");
            // B is added while A is still in its Awake, so B is enabled before A. Start follows
            // that order, B then A, while Update follows the order on the object, A then B.
            a.onAwake = r => r.gameObject.Add(t.R("B"));
            _ = new GameObject("o", a);
            t.Frame();
            return ["Awake A", "Awake B", "OnEnable B", "OnEnable A", "frame 1", "Start B", "Start A", "Update A", "Update B"];
        },
        ["an object created during Start starts and updates in that frame"] = t =>
        {
            var a = t.R("A");
            // The new object wakes inside A's Start, and its own Start is picked up before the
            // Update phase begins, so B does not lose a frame.
            a.onStart = _ => new GameObject("made", t.R("B"));
            _ = new GameObject("o", a);
            t.Frame();
            return ["Awake A", "OnEnable A", "frame 1", "Start A", "Awake B", "OnEnable B", "Start B", "Update A", "Update B"];
        },
        ["destroying during Update: OnDisable and OnDestroy at the flush point, no further Update"] = t =>
        {
            var a = t.R("A");
            a.logLateUpdate = true;
            // The object lives on to the end of the frame: A still gets its LateUpdate in frame 2,
            // and OnDisable and OnDestroy follow after it.
            a.onUpdate = r => { if (Time.frameCount == 2) World.Destroy(r.gameObject); };
            _ = new GameObject("doomed", a);
            _ = new GameObject("other", t.R("B"));
            t.Frames(3);
            return
            [
                "Awake A", "OnEnable A", "Awake B", "OnEnable B",
                "frame 1", "Start A", "Start B", "Update A", "Update B", "LateUpdate A",
                "frame 2", "Update A", "Update B", "LateUpdate A", "OnDisable A", "OnDestroy A",
                "frame 3", "Update B",
            ];
        },
        ["switched during Update: a later component is called in the same pass if on at its turn, an earlier one from the next frame"] = t =>
        {
            var (a, b, c, d, e) = (t.R("A"), t.R("B"), t.R("C"), t.R("D"), t.R("E"));
            _ = new GameObject("o", a, b, c, d, e);
            t.Frame();
            b.enabled = false;
            d.enabled = false;
            // In frame 2, D is switched on before its turn and is called, C is switched off and
            // skipped, and E goes off and on but keeps its turn. In frame 3, setting D and C to
            // the value they already have logs nothing, while E toggles again.
            a.onUpdate = _ =>
            {
                d.enabled = true;
                c.enabled = false;
                e.enabled = false;
                e.enabled = true;
            };
            // B's turn has passed when D switches it on, so its OnEnable comes in frame 2 and its
            // first new Update in frame 3.
            d.onUpdate = _ => b.enabled = true;
            t.Frames(2);
            return
            [
                "Awake A", "OnEnable A", "Awake B", "OnEnable B", "Awake C", "OnEnable C", "Awake D", "OnEnable D", "Awake E", "OnEnable E",
                "frame 1", "Start A", "Start B", "Start C", "Start D", "Start E", "Update A", "Update B", "Update C", "Update D", "Update E",
                "OnDisable B", "OnDisable D",
                "frame 2", "Update A", "OnEnable D", "OnDisable C", "OnDisable E", "OnEnable E", "Update D", "OnEnable B", "Update E",
                "frame 3", "Update A", "OnDisable E", "OnEnable E", "Update B", "Update D", "Update E",
            ];
        },
        ["resting from updates: left out until set back, then in its place, also when set back during the pass"] = t =>
        {
            var (a, b, c) = (t.R("A"), t.R("B"), t.R("C"));
            a.logLateUpdate = b.logLateUpdate = c.logLateUpdate = true;
            // Resting holds back Update and LateUpdate but not Start, so C still starts in frame
            // 1.
            c.resting = true;
            _ = new GameObject("o", a, b, c);
            t.Frame();
            b.resting = true;
            // C comes after A, so clearing its rest here gives it an Update in the same pass.
            a.onUpdate = _ => c.resting = false;
            t.Frame();
            b.enabled = false;
            // Ending the rest of a disabled component must not put it back among the updates: B
            // stays silent in frame 3.
            b.resting = false;
            t.Frame();
            return
            [
                "Awake A", "OnEnable A", "Awake B", "OnEnable B", "Awake C", "OnEnable C",
                "frame 1", "Start A", "Start B", "Start C", "Update A", "Update B", "LateUpdate A", "LateUpdate B",
                "frame 2", "Update A", "Update C", "LateUpdate A", "LateUpdate C",
                "OnDisable B",
                "frame 3", "Update A", "Update C", "LateUpdate A", "LateUpdate C",
            ];
        },
        ["re-parenting under an inactive parent and back"] = t =>
        {
            GameObject hidden;
            using (World.Building()) hidden = new GameObject("hidden").Inactive();
            var o = new GameObject("o", t.R("A"));
            t.Frame();
            // Moving under an inactive parent counts as being switched off, and moving out as
            // being switched on: each change logs at once, and Start is not repeated.
            o.SetParent(hidden);
            t.Frame();
            o.SetParent(null);
            t.Frame();
            return ["Awake A", "OnEnable A", "frame 1", "Start A", "Update A", "OnDisable A", "frame 2", "OnEnable A", "frame 3", "Update A"];
        },
        ["scene load replaces scene objects, keeps global ones, then raises sceneLoaded"] = t =>
        {
            Scenes.Register(0, "boot", () => _ = new GameObject("s0", t.R("S0")));
            Scenes.Register(1, "game", () => _ = new GameObject("s1", t.R("S1")));
            Scenes.sceneLoaded += i => t._log.Add("sceneLoaded " + i);
            var g = t.R("G");
            // The load asked for in Update waits until the updates of frame 2 are over. Then S0 is
            // destroyed, S1 is built and sceneLoaded is raised. S1 still gets its Start in that
            // frame, but its first Update in frame 3.
            g.onUpdate = _ => { if (Time.frameCount == 2) Scenes.LoadScene(1); };
            // Being marked global is what keeps G through both loads, while s0 is removed by the
            // second.
            new GameObject("keeper", g).MarkGlobal();
            Scenes.LoadScene(0);
            t.Frames(3);
            Assert.NotNull(World.FindPath("keeper"));
            Assert.Null(World.FindPath("s0"));
            Assert.Equal(1, World.FindPath("s1").sceneIndex);
            return
            [
                "Awake G", "OnEnable G",
                "frame 1", "Awake S0", "OnEnable S0", "sceneLoaded 0", "Start G", "Start S0", "Update G", "Update S0",
                "frame 2", "Update G", "Update S0", "OnDisable S0", "OnDestroy S0", "Awake S1", "OnEnable S1", "sceneLoaded 1", "Start S1",
                "frame 3", "Update G", "Update S1",
            ];
        },
        ["a scene's objects are born together when its build ends"] = t =>
        {
            var a = t.R("A");
            // Vehicle is made before Hud, yet its Awake finds Hud/Coins, because waking waits
            // until the whole build function has run.
            a.onAwake = _ => t._log.Add("A finds Hud " + (World.FindPath("Hud/Coins") != null));
            Scenes.Register(1, "game", () =>
            {
                _ = new GameObject("Vehicle", a);
                new GameObject("Hud").Child("Coins", t.R("B"));
            });
            Scenes.LoadScene(1);
            // Carries out the queued scene load without a frame, so neither Start nor Update shows
            // up in the log.
            World.Flush();
            return ["Awake A", "A finds Hud True", "OnEnable A", "Awake B", "OnEnable B"];
        },
        ["OnDisable that reactivates a destroyed object does not revive it"] = t =>
        {
            var a = t.R("A");
            // The destruction is already under way when this runs, so switching the object on must
            // bring no OnEnable. Both OnDisable calls come before the first OnDestroy, and Start
            // is never reached.
            a.onDisable = r => r.gameObject.SetActive(true);
            var o = new GameObject("o", a, t.R("B"));
            World.Destroy(o);
            t.Frame();
            Assert.False(o.activeInHierarchy);
            return ["Awake A", "OnEnable A", "Awake B", "OnEnable B", "frame 1", "OnDisable A", "OnDisable B", "OnDestroy A", "OnDestroy B"];
        },
        ["OnDisable that reactivates its object leaves every component enabled"] = t =>
        {
            var a = t.R("A");
            var once = false;
            // A is off when it switches the object back on, so it gets an OnEnable. The walk had
            // not reached B yet, so B stays enabled and gets neither call.
            a.onDisable = r => { if (!once) { once = true; r.gameObject.SetActive(true); } };
            var o = new GameObject("o", a, t.R("B"));
            t.Frame();
            o.SetActive(false);
            t.Frame();
            Assert.True(o.activeInHierarchy);
            return ["Awake A", "OnEnable A", "Awake B", "OnEnable B", "frame 1", "Start A", "Start B", "Update A", "Update B",
                    "OnDisable A", "OnEnable A", "frame 2", "Update A", "Update B"];
        },
        ["OnDisable that moves a child out to an active root leaves the child enabled"] = t =>
        {
            var parent = t.R("P");
            var p = new GameObject("p", parent);
            var c = p.Child("c", t.R("C"));
            // The child leaves for the root before the walk reaches it. It never stops being
            // active, so it gets no OnDisable and goes on updating in frame 2.
            parent.onDisable = _ => c.SetParent(null);
            t.Frame();
            p.SetActive(false);
            t.Frame();
            Assert.True(c.activeInHierarchy);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "frame 1", "Start P", "Start C", "Update P", "Update C",
                    "OnDisable P", "frame 2", "Update C"];
        },
        ["OnEnable that moves a later sibling under an inactive parent keeps it asleep"] = t =>
        {
            GameObject p, hidden, later = null;
            using (World.Building())
            {
                hidden = new GameObject("hidden").Inactive();
                p = new GameObject("p").Inactive();
                var first = t.R("A");
                // The lambda captures the variable later, which is filled in further down, before
                // this can run. The move comes before the walk reaches the sibling, so B gets no
                // Awake.
                first.onEnable = _ => later.SetParent(hidden);
                p.Child("first", first);
                later = p.Child("later", t.R("B"));
            }
            p.SetActive(true);
            t.Frame();
            return ["Awake A", "OnEnable A", "frame 1", "Start A", "Update A"];
        },
        // Toggling from inside a walk's callbacks: every component that leaves the active hierarchy gets one
        // OnDisable, and the matching return one OnEnable.
        ["a parent's OnDisable that deactivates its child still disables the child and grandchild"] = t =>
        {
            var parent = t.R("P");
            var p = new GameObject("p", parent);
            var c = p.Child("c", t.R("C"));
            c.Child("g", t.R("G"));
            // The child is switched off when p is already inactive. C and G must still get their
            // one OnDisable. Afterwards c keeps its own switch off, so activating p wakes only P,
            // and C and G wait for c.SetActive(true).
            parent.onDisable = _ => c.SetActive(false);
            t.Frame();
            p.SetActive(false);
            p.SetActive(true);
            c.SetActive(true);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "Awake G", "OnEnable G",
                    "frame 1", "Start P", "Start C", "Start G", "Update P", "Update C", "Update G",
                    "OnDisable P", "OnDisable C", "OnDisable G", "OnEnable P", "OnEnable C", "OnEnable G"];
        },
        ["a parent's OnDisable that deactivates and reactivates its child disables the child once"] = t =>
        {
            var parent = t.R("P");
            var p = new GameObject("p", parent);
            var c = p.Child("c", t.R("C"));
            // Switching the child back on cannot enable it while p is inactive. C is disabled
            // once, and its OnEnable comes when p returns.
            parent.onDisable = _ => { c.SetActive(false); c.SetActive(true); };
            p.SetActive(false);
            p.SetActive(true);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "OnDisable P", "OnDisable C", "OnEnable P", "OnEnable C"];
        },
        ["a parent's OnEnable that activates an inactive child wakes it once"] = t =>
        {
            GameObject p, c;
            var parent = t.R("P");
            using (World.Building())
            {
                p = new GameObject("p", parent).Inactive();
                c = p.Child("c", t.R("C")).Inactive();
                c.Child("g", t.R("G"));
            }
            // This wakes C and G from inside the parent's walk. The walk must not wake them a
            // second time when it gets to the child.
            parent.onEnable = _ => c.SetActive(true);
            p.SetActive(true);
            t.Frame();
            p.SetActive(false);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "Awake G", "OnEnable G",
                    "frame 1", "Start P", "Start C", "Start G", "Update P", "Update C", "Update G",
                    "OnDisable P", "OnDisable C", "OnDisable G"];
        },
        ["an OnDisable that deactivates a later sibling still disables the sibling"] = t =>
        {
            var p = new GameObject("p");
            var first = t.R("A");
            p.Child("a", first);
            var b = p.Child("b", t.R("B"));
            // b is switched off before the walk reaches it, and B still gets one OnDisable. As b
            // is now off by its own switch, activating p enables only A, and B follows with
            // b.SetActive(true).
            first.onDisable = _ => b.SetActive(false);
            p.SetActive(false);
            p.SetActive(true);
            b.SetActive(true);
            return ["Awake A", "OnEnable A", "Awake B", "OnEnable B", "OnDisable A", "OnDisable B", "OnEnable A", "OnEnable B"];
        },
        ["a child's OnDisable that reactivates the parent enables each component once"] = t =>
        {
            var p = new GameObject("p", t.R("P"));
            var child = t.R("C");
            p.Child("c", child, t.R("D"));
            var once = false;
            // C is disabled when it brings p back, so P and C each get an OnEnable. D was never
            // disabled and gets nothing. The flag keeps the second deactivation from being undone,
            // so there P, C and D are all switched off.
            child.onDisable = _ => { if (!once) { once = true; p.SetActive(true); } };
            p.SetActive(false);
            Assert.True(p.activeInHierarchy);
            p.SetActive(false);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "Awake D", "OnEnable D",
                    "OnDisable P", "OnDisable C", "OnEnable P", "OnEnable C",
                    "OnDisable P", "OnDisable C", "OnDisable D"];
        },
        ["a parent's OnEnable that moves a later child out to an active root still wakes it"] = t =>
        {
            GameObject p, later = null;
            var parent = t.R("P");
            using (World.Building())
            {
                p = new GameObject("p", parent).Inactive();
                later = p.Child("later", t.R("L"));
            }
            // The child is no longer under p when the walk goes on, yet it is now in an active
            // place and has not been woken, so L must still get Awake and OnEnable, once.
            parent.onEnable = _ => later.SetParent(null);
            p.SetActive(true);
            return ["Awake P", "OnEnable P", "Awake L", "OnEnable L"];
        },
        ["a parent's OnDisable that moves its child under an inactive object disables the child"] = t =>
        {
            GameObject hidden;
            using (World.Building()) hidden = new GameObject("hidden").Inactive();
            var parent = t.R("P");
            var p = new GameObject("p", parent);
            var c = p.Child("c", t.R("C"));
            // The child goes from one inactive parent to another, so it gets a single OnDisable.
            // From then on it depends on hidden, and activating that enables it.
            parent.onDisable = _ => c.SetParent(hidden);
            p.SetActive(false);
            hidden.SetActive(true);
            return ["Awake P", "OnEnable P", "Awake C", "OnEnable C", "OnDisable P", "OnDisable C", "OnEnable C"];
        },
        ["an object built under a live parent is born when the build ends, seeing what was added later"] = t =>
        {
            var live = new GameObject("live").At(10, 0);
            var a = t.R("A");
            a.onAwake = r => t._log.Add($"A sees B {r.GetComponent<Probe>() != null} at {r.transform.position.X}");
            using (World.Building())
            {
                var o = new GameObject("o", a);
                // The live parent does not wake the object early: the line "build ends" is logged
                // before Awake. By then the Probe has been added and the object placed, so A sees
                // B and reads x = 10 + 5 = 15.
                o.SetParent(live, false);
                o.Add(new Probe());
                o.At(5, 0);
                t._log.Add("build ends");
            }
            return ["build ends", "Awake A", "A sees B True at 15", "OnEnable A"];
        },
    };

    /// <summary>
    /// Passes only the names, and the story is looked up when the test runs. The dictionary is
    /// filled through its indexer, so a second case with the same name would silently replace the
    /// first.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Lifecycle_calls_come_in_order(string name)
    {
        // The story must run first, since it fills the log that is compared. Cases is static, so
        // the instance is handed in for the story to use its host and log.
        var expected = Cases[name](this);
        Assert.Equal(expected, _log);
    }
}
