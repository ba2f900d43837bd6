namespace Vantorel.Game.Foundation.Constants;

/// <summary>The weather in a level.</summary>
public enum Weather
{
    None = 0,
    Rain = 1,
    Sunny = 2,
    Storm = 3,
}
