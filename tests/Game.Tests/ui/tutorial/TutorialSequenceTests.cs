/*
 * Checks the order in which a TutorialSequence begins and restores its steps, and what an
 * interrupt does to it. Each test fills _steps with Recording steps that write to one common list,
 * runs a frame, and then drives the sequence by hand through Begin, StepCompleted and Interrupt.
 * The order of the list's entries is the result.
 */
using Engine;

[Collection("World")]
public class TutorialSequenceTests
{
    private sealed class Recording : TutorialStep
    {
        /// <summary>
        /// Has to be set before the sequence begins, since both overrides write to it without a
        /// null check.
        /// </summary>
        public List<string> log;

        public override void Begin() => log.Add("begin " + gameObject.name);

        public override void RestoreContext() => log.Add("restore " + gameObject.name);
    }

    [Fact]
    public void Steps_run_one_after_another_each_restored_before_the_next_begins()
    {
        var host = FreshGame.Start();
        var log = new List<string>();
        var root = new GameObject("Tutorial");
        var sequence = root.Add(new TutorialSequence());
        foreach (var name in new[] { "a", "b", "c" }) sequence._steps.Add(root.Child(name, new Recording { log = log }).GetComponent<Recording>());
        host.Step();

        sequence.Begin();
        sequence._steps[0].StepCompleted();
        sequence._steps[1].StepCompleted();
        sequence._steps[2].StepCompleted();

        Assert.Equal(["begin a", "restore a", "begin b", "restore b", "begin c", "restore c"], log);
    }

    [Fact]
    public void An_interrupt_restores_the_running_step_and_later_completions_do_nothing()
    {
        var host = FreshGame.Start();
        var log = new List<string>();
        var root = new GameObject("Tutorial");
        var sequence = root.Add(new TutorialSequence());
        foreach (var name in new[] { "a", "b" }) sequence._steps.Add(root.Child(name, new Recording { log = log }).GetComponent<Recording>());
        host.Step();

        sequence.Begin();
        sequence.Interrupt();
        // A completion that comes too late: were it still handled, the log would gain a second
        // "restore a" or a "begin b".
        sequence._steps[0].StepCompleted();

        Assert.Equal(["begin a", "restore a"], log);
        Assert.Equal(-1, sequence.currentStep);
    }
}
