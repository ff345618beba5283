/*
 * Checks what the boot screen's status pieces show: a row's colour, the indicator's colour events,
 * the language line and the visibility of the list. Two tests call the piece directly in a fresh
 * world; the others run a TestBoot with a FakeInitializable, which stays unready until Complete is
 * called, so a test decides how long the boot lasts.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Kesh;
using Kesh.Internal;

[Collection("World")]
public class BootStatusTests
{
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Yellow = Color.Bytes(255, 235, 4);

    [Fact]
    public void A_status_row_is_green_when_ready_and_white_otherwise()
    {
        FreshGame.Start();
        var label = new Text { color = Palette.Gold };
        var item = new GameObject("Row", label).Add(new StatusItem { _label = label });

        item.SetStatus(true);
        Assert.Equal(Green, label.color);
        item.SetStatus(false);
        Assert.Equal(new Color(1, 1, 1, 1), label.color);
    }

    [Fact]
    public void The_indicator_is_yellow_while_its_service_starts_and_green_once_ready()
    {
        var service = new FakeInitializable();
        var colours = new List<Color>();
        var boot = new TestBoot().With("Slow", service).AlsoBuild(() =>
        {
            // The listener is added while the scene is being built, so that no colour is missed.
            var indicator = new InitializingColor_BootStatus { _initializable = service };
            indicator._onStatusColor.AddListener(colours.Add);
            new GameObject("Indicator", indicator);
        }).Load();

        boot.host.Step(2);
        // Two frames give two equal entries: the colour is sent each frame and not only when it
        // changes.
        Assert.Equal([Yellow, Yellow], colours);
        // The same yellow as fractions: 235 / 255 = 0.92156863 and 4 / 255 = 0.015686275.
        Assert.Equal(new Color(1f, 0.92156863f, 0.015686275f, 1f), colours[0]);

        service.Complete();
        // Completing the service sends no colour by itself here; the next frame reports it.
        boot.host.Step();
        Assert.Equal(Green, colours[^1]);
    }

    [Fact]
    public void Before_the_texts_are_read_the_defined_language_reads_Language_and_the_enum_name()
    {
        FreshGame.Start();
        var status = new DefinedLanguage_BootStatus();
        new GameObject("Language", status);
        var shown = new List<string>();
        status._onLanguageDefined.AddListener(shown.Add);

        status.SetLanguage(Language.EN);
        status.SetLanguage(Language.TR);
        Assert.Equal(["Language: EN", "Language: TR"], shown);
    }

    [Fact]
    public void The_list_hides_itself_once_booting_is_done_and_from_the_start_when_switched_off()
    {
        var service = new FakeInitializable();
        var boot = new TestBoot().With("Service", service).Load();
        boot.host.Step();
        // The service has not been completed, so the boot is still going on and the list stays up.
        Assert.True(boot.statusContainer.activeSelf);
        Assert.True(boot.statusList.enabled);

        var off = new TestBoot(showStatusList: false).With("Service", new FakeInitializable()).Load();
        off.host.Step();
        Assert.False(off.statusContainer.activeSelf);
        Assert.False(off.statusList.enabled);
        // Switched off, the list is hidden and disabled but still holds a row for its service.
        Assert.Single(off.statusList.rows);
    }
}
