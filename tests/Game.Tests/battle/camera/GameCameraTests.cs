/*
 * Checks where the game camera stands and how large its view is, across screen shapes, glides,
 * shakes and resolution changes. Build sets up one camera with four named positions; tests then
 * drive it through the static GameCamera calls and step the host at 0.02 s a frame. Screen size,
 * time scale and the shake setting are static, so a value set in one test can reach the next. A
 * screen size meant for the start has to be set before Build, which runs the first step.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Kesh;

[Collection("World")]
public class GameCameraTests : IDisposable
{
    private readonly HeadlessHost _host = FreshGame.Start(frameTime: 0.02f);
    private Camera _camera;

    /// <summary>
    /// Tests that set no size count on 1280 × 720, an aspect of 16:9 with the factor 1.0.
    /// </summary>
    public void Dispose() => Screen.SetSize(1280, 720);

    /// <summary>
    /// The order of the list matters: the camera starts at its first entry, and one test finds
    /// "camp" by index 2. The closing step lets the camera take its first position before a test
    /// reads it.
    /// </summary>
    private void Build()
    {
        _camera = new Camera();
        var go = new GameObject("Camera", _camera);
        var positions = new GameObject("Positions");
        CameraPosition P(string key, float x, float y, float scale, CameraPosition.Anchor anchor) =>
            positions.Child(key).At(x, y).Add(new CameraPosition { _scale = scale, _anchor = anchor });
        go.Add(new GameCamera
        {
            _camera = _camera,
            _positions =
            [
                P("main", 0f, 0f, 5f, CameraPosition.Anchor.Center),
                P("battle", -10f, 1f, 6f, CameraPosition.Anchor.Left),
                P("camp", 30f, -1f, 4f, CameraPosition.Anchor.Right),
                P("fabric", 20f, 2f, 3f, CameraPosition.Anchor.Center),
            ],
        });
        _host.Step();
    }

    /// <summary>
    /// Half the visible width to either side of the centre; anchored positions are judged by these
    /// edges, since their centre shifts with the aspect.
    /// </summary>
    private float leftEdge => _camera.transform.position.X - _camera.GetWorldSize().X / 2f;
    private float rightEdge => _camera.transform.position.X + _camera.GetWorldSize().X / 2f;

    /// <summary>
    /// Wider screens get smaller factors. Several rows sit just on either side of a threshold:
    /// 1.9998 still gives 1.0, while 1.9999 gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.4f)]
    [InlineData(1.2499f, 1.3f)]
    [InlineData(1.4999f, 1.1f)]
    [InlineData(1.7776f, 1.1f)]
    [InlineData(16f / 9f, 1.0f)] // 1.7778: the third threshold lies just below it
    [InlineData(1.9998f, 1.0f)]
    [InlineData(1.9999f, 0.9f)]
    [InlineData(2.3332f, 0.9f)]
    [InlineData(2.3332334f, 0.85f)]
    [InlineData(3.2f, 0.85f)]
    public void The_zoom_factor_follows_the_aspect_table(float ratio, float factor) =>
        Assert.Equal(factor, GameCamera.resolutionAdapterCoef(ratio));

    [Fact]
    public void The_camera_starts_at_the_first_position_sized_by_the_aspect()
    {
        Screen.SetSize(2400, 1080); // 2.22: factor 0.9
        Build();
        Assert.Equal(new Vector2(0f, 0f), _camera.transform.position);
        Assert.Equal(-10f, _camera.transform.z);
        // 5 × 0.9 = 4.5.
        Assert.Equal(4.5f, _camera.orthographicSize, 5);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(900, 720)]
    public void Anchored_positions_hold_their_edge_on_every_aspect(int width, int height)
    {
        Screen.SetSize(width, height);
        Build();
        GameCamera.Move("battle", true);
        Assert.Equal(-10f, leftEdge, 3);
        Assert.Equal(1f, _camera.transform.position.Y, 5);

        // The jump back to the centred position makes the move to "camp" a real glide with a
        // change of anchor, so the right edge is checked after a glide and the left one after a
        // jump.
        GameCamera.Move("main", true);
        GameCamera.Move("camp");
        _host.RunSeconds(1f);
        Assert.Equal(30f, rightEdge, 3);
        Assert.Same(GameCamera.positions[2], GameCamera.currentPosition);
    }

    [Fact]
    public void A_glide_takes_the_move_duration_in_real_time()
    {
        Build();
        // With scaled time stopped, only a glide that runs on real time can still move the camera.
        Time.timeScale = 0f;
        GameCamera.Move("fabric");
        _host.RunSeconds(GameCamera.moveDuration / 2f);
        var x = _camera.transform.position.X;
        Assert.InRange(x, 1f, 19f);
        // The extra 0.05 s is more than two frames, so rounding to whole frames cannot leave the
        // glide unfinished.
        _host.RunSeconds(GameCamera.moveDuration / 2f + 0.05f);
        Assert.Equal(new Vector2(20f, 2f), _camera.transform.position);
        Assert.Equal(3f * GameCamera.resolutionAdapterCoef(16f / 9f), _camera.orthographicSize, 5);
        Time.timeScale = 1f;
    }

    [Fact]
    public void An_unknown_key_fails()
    {
        Build();
        var error = Assert.Throws<InvalidOperationException>(() => GameCamera.Move("nowhere"));
        Assert.Equal("Wrong camera key!", error.Message);
    }

    [Fact]
    public void A_move_stops_a_shake_where_it_left_the_camera()
    {
        Settings.shakeCamera = true;
        Build();
        // A shake needs both a running battle and the setting; without either, the camera would
        // stay at height 0 and the range below would fail.
        Battle.StartBattle();
        GameCamera.Shake();
        _host.RunSeconds(0.1f);
        var shaken = _camera.transform.position.Y;
        Assert.InRange(shaken, -0.35f, -0.05f);

        GameCamera.Move("fabric");
        var last = shaken;
        // 50 frames of 0.02 s make 1 s, long enough for the glide to reach height 2.
        for (var i = 0; i < 50; i++)
        {
            _host.Step();
            var y = _camera.transform.position.Y;
            // Only upwards from where the shake was: the shake no longer pulls the camera.
            Assert.True(y >= last - 1e-5f, $"the camera went down to {y} after {last}");
            last = y;
        }
        Assert.Equal(2f, last, 5);
    }

    /// <summary>
    /// Each case lacks exactly one of the two conditions, so each is shown to block the shake
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void No_shake_outside_a_battle_or_when_the_player_turned_it_off(bool battle, bool setting)
    {
        Settings.shakeCamera = setting;
        Build();
        if (battle) Battle.StartBattle();
        GameCamera.Shake();
        _host.RunSeconds(0.1f);
        Assert.Equal(0f, _camera.transform.position.Y);
    }

    [Fact]
    public void The_right_edge_of_the_view_moves_with_the_camera()
    {
        Build();
        _camera.gameObject.Add(new WorldView { _camera = _camera });
        GameCamera.Move("fabric", true);
        // No step runs between the jump and these reads, so both edges must be current as soon as
        // the camera has moved. The battle's edge lies 2 units inside the view's.
        Assert.Equal(rightEdge, WorldView.rightX, 4);
        Assert.Equal(rightEdge - 2f, WorldView.battleRightX, 4);
    }

    [Fact]
    public void After_a_resolution_change_the_anchored_edge_stays_put()
    {
        // This is the one test here that changes the screen after Build, and the one that adds a
        // ScreenStatus.
        new GameObject("Screen", new ScreenStatus());
        Build();
        GameCamera.Move("battle", true);
        Screen.SetSize(2400, 1080); // the factor drops from 1.0 to 0.9
        _host.Step(2);
        Assert.Equal(6f * 0.9f, _camera.orthographicSize, 4);
        Assert.Equal(-10f, leftEdge, 3);

        // Halfway through a glide the camera has neither size; the target edge still comes out right.
        GameCamera.Move("main");
        _host.RunSeconds(0.45f);
        GameCamera.Move("battle");
        _host.RunSeconds(1f);
        Assert.Equal(-10f, leftEdge, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shake_switch_shows_the_saved_setting_and_writes_it(bool saved)
    {
        Settings.shakeCamera = saved;
        // Starting from the opposite value shows that the first step really loads the setting into
        // the toggle.
        var toggle = new Engine.UI.Toggle { isOn = !saved };
        new GameObject("Shake", new Engine.UI.RectTransform(), toggle, new SetCameraShake_Toggle());
        _host.Step();
        Assert.Equal(saved, toggle.isOn);
        toggle.Press();
        Assert.Equal(!saved, Settings.shakeCamera);
    }
}
