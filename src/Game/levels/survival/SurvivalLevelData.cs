namespace Lawnguard.GameLevel;

/// <summary>The base of the survival levels written as level definitions: their family is Survival, their number <see cref="Level"/>.</summary>
public abstract class SurvivalLevelData : LevelData
{
    public override LevelType LevelType
    {
        get => LevelType.Survival;
        set { }
    }

    public override int LevelNumber
    {
        get => Level;
        set { }
    }

    /// <summary>The survival level number; a survival level states it by overriding this.</summary>
    public virtual int Level => 0;
}
