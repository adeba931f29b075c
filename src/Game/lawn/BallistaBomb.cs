namespace Lawnguard;

/// <summary>
/// The delayed blast a ballista needle leaves on the zombie it hits: when its timer runs out (on the game clock,
/// whatever the game's state), if its zombie is still there, an explosion 0.8 above the zombie's feet hurts every
/// enemy land zombie within 1.5 and one row of it; then the bomb goes and the zombie stays.
/// </summary>
public class BallistaBomb : Behaviour
{
    /// <summary>Radius of the blast.</summary>
    public const float Radius = 1.5f;

    public Zombie? zombie;

    /// <summary>Seconds to the blast.</summary>
    public float timer;

    public int damage;

    public ParticleType particleType;

    public PlantType fromType = PlantType.Nothing;


    public override void Update()
    {
        timer -= Time.deltaTime;
        if (timer > 0f)
        {
            return;
        }
        if (zombie.Exists())
        {
            Blast(zombie!);
        }
        Destroy(this);
    }

    void Blast(Zombie target)
    {
        var foot = target.FootPoint;
        var at = new Vector2(foot.X, foot.Y + 0.8f);
        LandBlast.Strike(at, Radius, target.theZombieRow, DmgType.Explode, damage, fromType);
        // The cloud is drawn above every row.
        this.LawnBoard().Particles?.SetParticle(particleType, at, 11);
        if (particleType == ParticleType.BombCloud_vision_water)
        {
            this.LawnBoard().LevelServices.PlaySound(SoundType.WaterBomb, 1f, 1f);
        }
        else
        {
            this.LawnBoard().LevelServices.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
        }
    }
}
