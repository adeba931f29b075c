namespace Lawnguard;

/// <summary>The press sound of a menu button.</summary>
public enum ButtonSoundType
{
    Default = 0,
    Grave = 1,
    MainMenu = 2,
}
