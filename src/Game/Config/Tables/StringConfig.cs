/*
 * Keeps each language in its own field, under a string key; a text that was not filled in is an
 * empty string, so a null check does not find it.
 */
namespace Anvilmarch.Game;

/// <summary>A text in all twelve languages.</summary>
public sealed class StringConfig : TableRow<StringConfig, string>
{
    public string name = "";
    public string chinese = "";
    public string traditional = "";
    public string english = "";
    public string russian = "";
    public string portuguese = "";
    public string spanish = "";
    public string french = "";
    public string german = "";
    public string thai = "";
    public string indonesian = "";
    public string japanese = "";
    public string korean = "";
}
