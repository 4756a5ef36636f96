using Torvane.Windows;

namespace Ui.BlackBackground;

/// <summary>The layer under every dialog, which dims the screen and stops taps from reaching it.</summary>
public sealed class BlackBackgroundBuilder : APanelBuilder;
