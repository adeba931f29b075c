namespace Lawnguard.GameLevel;

/// <summary>The base of the challenge levels: their family is Challenge and their number is <see cref="Level"/>.</summary>
public abstract class ChallengeLevelData : LevelData
{
    public override LevelType LevelType
    {
        get => LevelType.Challenge;
        set { }
    }

    public override int LevelNumber
    {
        get => Level;
        set { }
    }

    /// <summary>The challenge number; a challenge level states it by overriding this.</summary>
    public virtual int Level => 0;
}
