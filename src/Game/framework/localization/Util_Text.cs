/*
 * Holds markup for a label's rich text; coinIcon ends in a space, gemIcon does not.
 */
namespace Kesh;

/// <summary>Rich-text snippets that labels embed.</summary>
public static class Util_Text
{
    public const string coinIcon = "<sprite=0> ";
    public const string gemIcon = "<sprite=1>";

    public static string GreenText(string text) => "<color=green>" + text + "</color>";
}
