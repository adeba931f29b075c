namespace Lawnguard;

/// <summary>The river's deep water: a land zombie that walks into its cells drowns at once with a splash.</summary>
public class RiverWater : Behaviour
{
    /// <summary>The first and last column (x) and row (y) of the water.</summary>
    public (int x, int y) min, max;

    /// <summary>
    /// What the river leaves alone: flying and leaping zombies, the water kinds and the random kinds; every other
    /// zombie is a land zombie here.
    /// </summary>
    public static bool LandZombie(Zombie zombie) =>
        zombie.theStatus is not (ZombieStatus.Flying or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump)
        && !TypeMgr.WaterZombie(zombie.theZombieType)
        && !KindFacts.Of(zombie.theZombieType).RandomKind;

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.TryGetComponent<Zombie>(out var zombie) || zombie.theStatus == ZombieStatus.Dying || !LandZombie(zombie))
        {
            return;
        }
        int column = zombie.Column, row = zombie.theZombieRow;
        if (column < min.x || column > max.x || row < min.y || row > max.y)
        {
            return;
        }
        var foot = zombie.FootPoint;
        zombie.Die(2);
        Lawnf.SetWaterSplat(this.LawnBoard(), new Vector2(foot.X, foot.Y - 0.4f), new Vector2(0.6f, 0.6f), row);
        CreateParticle.SetParticle(ParticleType.WaterSplats, foot, row);
        Services.App.PlaySound(SoundType.ZombieSplash, 0.5f);
    }
}
