namespace Lawnguard;

/// <summary>Marks the HUD's title of the running level; the HUD shows and hides it.</summary>
public class LevelName2 : Behaviour
{
    public static LevelName2? Instance;

    public override void Awake() => Instance = this;

    // The HUD goes with its level; a title kept here would keep the HUD and the board it shows.
    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
