/// <summary>How each animated state of a figure is played: the walking and breathing ones loop, the rest run once.</summary>
public static class FigureStates
{
    public static bool Loops(string state) => state is Key_Animation.State.Idle or Key_Animation.State.Move;
}
