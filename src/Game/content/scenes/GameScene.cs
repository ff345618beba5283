using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Scene 1: the battlefield, its camera and the game's interface.</summary>
public static class GameScene
{
    public const int Index = 1;

    public static void Build()
    {
        new GameObject("Main Camera", new Camera { orthographicSize = 5f, backgroundColor = Palette.Sky }).At(0, 0);
        Backdrop.Build();
        VehiclePlace.Build();

        var canvas = Ui.Canvas("GameCanvas");
        var hud = Ui.Fill(canvas, "Hud");
        var wave = Ui.Box(hud, "WavePlate", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(360, 84));
        wave.Rect().pivot = new Vector2(0.5f, 1f);
        wave.Panel(Palette.Panel, 26f, Palette.Night);
        Ui.FillLabel(wave, "Text", "WAVE 1", 46);

        // Credits offline time on its first frame, when every time handler of the scene is listening.
        new GameObject("RealTime", new RealTime());
    }
}
