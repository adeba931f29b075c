namespace Lawnguard;

/// <summary>The page of a lost level; the lose menu's entry writes the reason into <see cref="title"/>.</summary>
public class LoseMenu : BaseMenu
{
    public UIText? title;
}
