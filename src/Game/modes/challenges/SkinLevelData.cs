namespace Lawnguard.GameLevel;

/// <summary>The base of the skin levels written as definitions: winning one unlocks a skin of the plant it is named after.</summary>
public abstract class SkinLevelData : LevelData
{
    public override LevelType LevelType => LevelType.SkinLevel;

    public override int LevelNumber => Level;

    /// <summary>The <see cref="Lawnguard.SkinLevel"/> value the level is registered under.</summary>
    public virtual int Level => 0;
}
