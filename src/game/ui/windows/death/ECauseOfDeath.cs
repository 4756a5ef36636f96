namespace Ui.Dead;

/// <summary>What ended a life. The names are part of text keys, icon ids and product ids.</summary>
public enum ECauseOfDeath
{
    Health,
    Happiness,
    Years,
}
