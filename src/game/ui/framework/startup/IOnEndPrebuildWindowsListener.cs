namespace Ui;

/// <summary>Told once, when the elements of every prebuilt window exist.</summary>
public interface IOnEndPrebuildWindowsListener
{
    void OnEndPrebuild();
}
