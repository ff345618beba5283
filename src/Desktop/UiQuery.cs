using System.Numerics;
using System.Text;
using System.Text.Json;
using Engine;
using Engine.UI;

namespace Desktop;

/// <summary>
/// What the interface shows, as a script sees it: labels found by their text, the point a click on one
/// must go to, and a dump of every live interface object. Rectangles leave here in screen pixels from the
/// top-left corner, as a screenshot shows them.
/// </summary>
internal static class UiQuery
{
    private static readonly List<UiEntry> _entries = new(256);

    /// <summary>Case and runs of spaces do not matter; markup is not part of the text.</summary>
    public static bool Shows(Text label, string wanted) =>
        string.Equals(Normalise(RichText.Plain(label.text)), Normalise(wanted), StringComparison.InvariantCultureIgnoreCase);

    private static string Normalise(string text)
    {
        var b = new StringBuilder(text.Length);
        foreach (var word in text.Split((char[])null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (b.Length > 0) b.Append(' ');
            b.Append(word);
        }
        return b.ToString();
    }

    /// <summary>True when a label drawn this frame (opaque enough to see, not clipped away) shows the text.</summary>
    public static bool AnyVisibleShows(string text)
    {
        UiWalker.Collect(_entries);
        foreach (var e in _entries)
            if (e.graphic is Text label && Visible(e) && Shows(label, text)) return true;
        return false;
    }

    /// <summary>
    /// Where to press to click the topmost visible, interactable object showing the text, in the pointer's
    /// coordinates (y up); null when there is none, or when something else lies over every one.
    /// </summary>
    public static Vector2? ClickPointFor(string text)
    {
        UiWalker.Collect(_entries);
        var candidates = new List<(Vector2 point, GameObject clickable)>();
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (e.graphic is not Text label || !Visible(e) || !e.interactable || !e.blocksRaycasts || !Shows(label, text)) continue;
            var clickable = ClickableAbove(label.gameObject);
            if (clickable == null) continue;
            var own = e.clipped ? e.rect.Intersect(e.clip) : e.rect;
            candidates.Add((own.center, clickable));
            var rt = clickable.GetComponent<RectTransform>();
            if (rt != null) candidates.Add((rt.screenRect.center, clickable));
        }
        // The label's own centre first; a label larger than its button falls back to the button's centre.
        foreach (var (point, clickable) in candidates)
        {
            var hit = EventSystem.RaycastAt(point);
            if (hit != null && ClickableAbove(hit) == clickable) return point;
        }
        return null;
    }

    private static bool Visible(UiEntry e)
    {
        if (e.alpha * e.graphic.color.a <= 0.01f) return false;
        var shown = e.clipped ? e.rect.Intersect(e.clip) : e.rect;
        var screen = new UiRect(Vector2.Zero, new Vector2(Screen.width, Screen.height));
        var onScreen = shown.Intersect(screen);
        return onScreen.size.X > 0.5f && onScreen.size.Y > 0.5f;
    }

    /// <summary>The object a click on this one reaches (itself or the nearest parent with a click handler), if it takes clicks now.</summary>
    private static GameObject ClickableAbove(GameObject from)
    {
        for (var t = from.transform; t != null; t = t.parent)
        {
            foreach (var c in t.gameObject.components)
            {
                if (c is not IPointerClickHandler || !c.isActiveAndEnabled) continue;
                return c is Selectable s && !s.IsInteractable() ? null : t.gameObject;
            }
        }
        return null;
    }

    private static bool Interactable(GameObject go)
    {
        var clickable = ClickableAbove(go);
        if (clickable == null || !go.activeInHierarchy) return false;
        for (var t = go.transform; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled && (!group.interactable || !group.blocksRaycasts)) return false;
        }
        return true;
    }

    /// <summary>One JSON line for every interface object under a root, active or not.</summary>
    public static void Dump(string file)
    {
        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var output = new StreamWriter(full, false, new UTF8Encoding(false));
        var buffer = new MemoryStream();
        foreach (var root in World.roots)
        {
            if (root.destroyed) continue;
            Walk(root, output, buffer);
        }
    }

    private static void Walk(GameObject go, StreamWriter output, MemoryStream buffer)
    {
        var rt = go.GetComponent<RectTransform>();
        if (rt != null) output.WriteLine(Line(go, rt, buffer));
        for (var i = 0; i < go.transform.childCount; i++)
        {
            var child = go.transform.GetChild(i).gameObject;
            if (!child.destroyed) Walk(child, output, buffer);
        }
    }

    private static string Line(GameObject go, RectTransform rt, MemoryStream buffer)
    {
        buffer.SetLength(0);
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("path", go.path);
            var label = go.GetComponent<Text>();
            if (label != null) w.WriteString("text", RichText.Plain(label.text));
            else w.WriteNull("text");
            w.WriteBoolean("active", go.activeInHierarchy);
            w.WriteBoolean("interactable", Interactable(go));
            var r = rt.screenRect;
            w.WriteStartObject("rect");
            w.WriteNumber("x", MathF.Round(r.min.X, 1));
            w.WriteNumber("y", MathF.Round(Screen.height - r.max.Y, 1));
            w.WriteNumber("w", MathF.Round(r.size.X, 1));
            w.WriteNumber("h", MathF.Round(r.size.Y, 1));
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
