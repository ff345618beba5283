using Engine;

/// <summary>One page of the upgrade sheet, known by its key.</summary>
public sealed class Page : Component
{
    internal string _key;

    public string key => _key;

    // By the page's own switch, so a page chosen while the sheet is hidden is the one shown when it opens.
    public void Open()
    {
        if (!gameObject.activeSelf) gameObject.SetActive(true);
    }

    public void Close()
    {
        if (gameObject.activeSelf) gameObject.SetActive(false);
    }
}
