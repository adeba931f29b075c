namespace Lawnguard;

/// <summary>Marks the HUD's title of the running level; the HUD shows and hides it.</summary>
public class LevelName2 : Behaviour
{
    public static LevelName2? Instance;

    public override void Awake() => Instance = this;
}
