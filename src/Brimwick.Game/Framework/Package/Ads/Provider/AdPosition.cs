/*
 * Names the screen edge for a banner; the title uses Bottom.
 */
namespace MY;

public enum AdPosition
{
    Top,
    Bottom,
}
