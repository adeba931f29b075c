namespace Lawnguard;

/// <summary>
/// Hands out fertiliser now and then: every ninth call of <see cref="AnimGive"/> during play puts a sack in the
/// lawn's top-left corner, once the player has earned fertiliser and never on boards where the player places
/// zombies. Every board carries one (<see cref="GiverPath"/>), whose clip calls it every
/// <see cref="PulseSeconds"/> of play: a sack every minute and a half.
/// </summary>
public partial class GiveFertilize : Behaviour
{
    /// <summary>The fertiliser template.</summary>
    public const string FertilizePath = "Items/Fertilize/Ferilize";

    /// <summary>The board's giver: this behaviour on an object whose looping clip calls <see cref="AnimGive"/>.</summary>
    public const string GiverPath = "Items/Fertilize/Giver";

    /// <summary>Seconds of play between two calls of the board's giver.</summary>
    public const float PulseSeconds = 10f;

    /// <summary>Calls between two sacks.</summary>
    public const int Every = 9;

    /// <summary>The adventure level that unlocks fertiliser (its completion flag's index).</summary>
    public const int UnlockLevel = 12;

    public int occurrences;

    /// <summary>Where the sack appears.</summary>
    public Vector2 pos = new(-7.5f, 4f);

    /// <summary>Fertiliser is earned and this board allows it.</summary>
    public bool Available
    {
        get
        {
            var board = this.LawnBoard();
            return (board == null || board.rules.Questions.FertilizerGiven)
                && UnlockLevel < GameAPP.advLevelCompleted.Length && GameAPP.advLevelCompleted[UnlockLevel];
        }
    }

    /// <summary>Counts one call; the ninth gives a sack under the board with the prize sound.</summary>
    public void AnimGive()
    {
        var board = this.LawnBoard();
        if (board.LevelServices.Status != GameStatus.InGame || !Available || (board != null && board.rules.Questions.SendsNoZombies))
        {
            return;
        }
        occurrences++;
        if (occurrences < Every)
        {
            return;
        }
        occurrences = 0;
        if (Resources.Load<ObjectTemplate>(FertilizePath) is { } template)
        {
            Instantiate(template, new Vector3(pos.X, pos.Y, 0), Quaternion.Identity, board?.transform);
        }
        board.LevelServices.PlaySound(SoundType.Prize, 0.5f);
    }
}
