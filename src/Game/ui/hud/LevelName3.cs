namespace Lawnguard;

/// <summary>Marks the HUD's title beside the wave bar (boss and match-three boards); the HUD shows and hides it.</summary>
public class LevelName3 : Behaviour
{
    public static LevelName3? Instance;

    public override void Awake() => Instance = this;
}
