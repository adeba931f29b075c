namespace Lawnguard;

/// <summary>
/// What the board's rules change of the shots in flight: whether the player's shots meet the plants they pass and
/// how fast a tracking shot flies. Each rules that holds this part answers its own share and passes the rest to
/// <see cref="BulletsBelow"/>, down to the plain lawn's answers. Bullets ask it through <see cref="BoardRules.Bullets"/>.
/// </summary>
public interface IBulletRules
{
    /// <summary>The plain lawn's answers: they change nothing and ask no one below.</summary>
    public static readonly IBulletRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    IBulletRules BulletsBelow { get; }

    /// <summary>The player's shots meet the plants they touch (and peas and puffs relay through shooters).</summary>
    bool ShotsMeetPlants => BulletsBelow.ShotsMeetPlants;

    /// <summary>A shot is set off with a tracking speed of <paramref name="speed"/>; the answer is the speed it flies at.</summary>
    float TrackSpeed(Bullet bullet, float speed) => BulletsBelow.TrackSpeed(bullet, speed);

    private sealed class NeutralPart : IBulletRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public IBulletRules BulletsBelow =>
            throw new InvalidOperationException("The plain lawn passed a shot question down; it must answer every one itself.");

        public bool ShotsMeetPlants => false;

        public float TrackSpeed(Bullet bullet, float speed) => speed;
    }
}
