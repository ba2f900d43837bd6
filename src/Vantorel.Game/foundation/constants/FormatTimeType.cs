namespace Vantorel.Game.Foundation.Constants;

/// <summary>The layout of a time text. The value is the number of fields shown.</summary>
public enum FormatTimeType
{
    Sec = 1,
    MinSec = 2,
    HouMinSec = 3,
}
