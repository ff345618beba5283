/*
 * Checks how a manager picks one platform adapter, starts it and becomes ready with it. Boot puts
 * the fake adapters into the manager's _services and into the boot scene, then loads that scene
 * without playing a frame. Initialize comes with the first host step, so a test can still
 * subscribe or change fields before it. The tests then step the host and read the fakes' call
 * counts, the trace, and the exceptions and log lines the host collected.
 */
using Engine;
using Kesh;

[Collection("World")]
public class ManagerTests
{
    /// <summary>
    /// Returns with the boot scene loaded but no frame played; the caller must step the host before
    /// the manager chooses an adapter.
    /// </summary>
    private static (TestBoot boot, FakeManager manager) Boot(params FakeService[] services)
    {
        var manager = new FakeManager();
        // With throwOnException off, an exception raised during a frame lands in host.exceptions,
        // where the tests count it, and does not end the step.
        var boot = new TestBoot(throwOnException: false).With("FakeManager", manager).AlsoBuild(() =>
        {
            var holder = new GameObject("Adapters");
            foreach (var service in services) holder.Child("Adapter", service);
        });
        // The list is filled before Load, so the manager already has its candidates when its
        // Initialize runs.
        manager._services.AddRange(services);
        boot.Load();
        return (boot, manager);
    }

    /// <summary>
    /// In the second case index 0 is unsupported and both 1 and 2 are supported, so 1 wins by
    /// position and 2 must stay unstarted.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, 0)]
    [InlineData(new[] { false, true, true }, 1)]
    [InlineData(new[] { false, false, true }, 2)]
    public void The_first_supported_adapter_in_list_order_is_chosen_and_only_it_starts(bool[] support, int expected)
    {
        var services = support.Select(s => new FakeService { isSupported = s }).ToArray();
        var (boot, manager) = Boot(services);
        boot.host.Step();

        Assert.Same(services[expected], manager.chosen);
        // Counting calls on the losers too catches a manager that starts an adapter before
        // settling on it.
        for (var i = 0; i < services.Length; i++)
            Assert.Equal(i == expected ? 1 : 0, services[i].initializeCalls);
        Assert.Empty(boot.host.exceptions);
    }

    [Fact]
    public void The_manager_is_ready_when_its_adapter_is_with_the_hook_before_the_event()
    {
        var adapter = new FakeService { isSupported = true };
        var (boot, manager) = Boot(adapter);
        // Event and hook write to the same trace, so its order shows which of them ran first.
        manager.onInitialized += () => manager.trace.Add("onInitialized");
        boot.host.Step(30);
        Assert.False(manager.initialized);
        Assert.False(Startup.loaded);

        // No step follows Complete, so the manager must become ready inside the adapter's own
        // completion call.
        adapter.Complete();
        Assert.True(manager.initialized);
        Assert.Equal(["OnInitialized sees initialized=True", "onInitialized"], manager.trace);
        boot.RunUntilLoaded();
    }

    [Fact]
    public void Without_a_supported_adapter_the_manager_raises_its_name_and_never_becomes_ready()
    {
        var (boot, manager) = Boot(new FakeService { isSupported = false }, new FakeService { isSupported = false });
        // Over 120 frames the error must appear once, which shows that the choice is not retried
        // each frame, and boot must stay in scene 0.
        boot.host.Step(120);

        var error = Assert.Single(boot.host.exceptions);
        Assert.Contains("Kesh Fake: No supported service.", error);
        Assert.Null(manager.chosen);
        Assert.False(manager.initialized);
        Assert.False(Startup.loaded);
        Assert.Equal(0, Scenes.activeScene);
    }

    [Fact]
    public void Log_lines_carry_the_manager_name_and_appear_only_with_debug_logs_on()
    {
        // The adapter completes during the first step, so an "Initialized." line would already be
        // in the log if the debug switch were ignored.
        var adapter = new FakeService { isSupported = true, completeAtOnce = true };
        var (boot, manager) = Boot(adapter);
        boot.host.Step();
        manager.Say("quiet");
        Assert.DoesNotContain(boot.host.log, l => l.text.Contains("quiet") || l.text.Contains("Initialized."));

        manager._debugLogs = true;
        manager.Say("Saves commited.");
        // Completing a second time runs the ready path again, now with logging on, which is what
        // produces the "Initialized." line.
        adapter.Complete();
        var lines = boot.host.log.Select(l => l.text).ToList();
        Assert.Contains("Kesh Fake: Saves commited.", lines);
        Assert.Contains("Kesh Fake: Initialized.", lines);
    }
}
