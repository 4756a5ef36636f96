namespace Ui.Hud;

/// <summary>The character's expression.</summary>
public enum ECharacterFace
{
    Smile,
    Neutral,
    Gloomy,
}
