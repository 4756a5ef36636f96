namespace Ui.GameInfo;

/// <summary>A window that stops the clock while it shows and starts it when it goes, which the player may not overrule.</summary>
public interface IStopsClock;
