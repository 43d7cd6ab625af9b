/*
 * The choices for a label's Align, which starts as Center.
 */
namespace NovaRaid.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
