namespace Lawnguard;

/// <summary>The puff weapon: the pea weapon's volley of puffs; evolved, of charming puffs.</summary>
public class Weapon_puff : Weapon_pea
{
    protected override PlantType Source => PlantType.ScaredyShroom;

    protected override void PlayShot() => Services.App.PlaySound(SoundType.Puff, 0.5f, 1f);

    public override BulletType GetBulletType() => evolution == 0 ? BulletType.Bullet_puff : BulletType.Bullet_puffLove;
}
