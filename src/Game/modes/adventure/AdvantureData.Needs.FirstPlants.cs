namespace Lawnguard;

// The talent test the shooters ask of the star-adventure record, until the adventure is written.
public partial class AdvantureData
{
    /// <summary>Talents of the player's record.</summary>
    public static readonly HashSet<TalentType> talents = new();

    /// <summary>True on a star-adventure board when the record holds the talent.</summary>
    public static bool CheckTalent(TalentType talent) =>
        GameAPP.theBoardType == LevelType.StarAdvanture && talents.Contains(talent);
}
