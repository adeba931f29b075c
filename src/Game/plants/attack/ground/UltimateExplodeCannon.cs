namespace Lawnguard;

/// <summary>
/// The top-tier exploding cannon. Besides its shells it has a super shot: an ultimate jala nut dropped on a loaded
/// one (with the Travel buff 力量会给予希望) makes every loaded exploding cannon of the lawn fire a jala-nut shell of
/// 80 times its damage, reloading in 1 s.
/// </summary>
[PlantKind(PlantType.UltimateExplodeCannon)]
[PlantFacts(PlantType.UltimateExplodeCannon, Body = ArtElement.Fire)]
[MixRecipe(PlantType.UltimateExplodeCannon, PlantType.FireCannon, PlantType.CherryJalapeno, 10420, InOrder = true)]
[MixRecipe(PlantType.UltimateExplodeCannon, PlantType.UltimateCabbageCannon, PlantType.Cornpult, 80450, InOrder = true)]
public partial class UltimateExplodeCannon : CobCannon
{
    /// <summary>The super shell's damage is this many times the cannon's.</summary>
    public const int SuperFactor = 80;

    static readonly int SuperTrigger = Animator.StringToHash("shoot2");

    public override BulletType ShellType => BulletType.Bullet_ultimateExplodeCannon;

    /// <summary>Every loaded exploding cannon of the lawn fires its super shot; loading ones are left alone.</summary>
    public void ReadySuperShoot()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        foreach (var plant in Lawnf.GetPlants(thePlantType, lawn, true))
        {
            if (plant is UltimateExplodeCannon { avaliable: true } cannon)
            {
                cannon.SuperShoot();
            }
        }
    }

    public void SuperShoot()
    {
        attributeCountdown = 1f;
        avaliable = false;
        anim?.SetTrigger(SuperTrigger);
    }

    /// <summary>The super clip's shell, in the cannon's own row.</summary>
    public void AnimShoot2()
    {
        var at = shoot != null ? shoot.position : transform.position;
        var shell = Lawn.BulletFactory?.SetBullet(at.X, at.Y + LaunchLift, thePlantRow, BulletType.Bullet_cannon_jalaNut,
            BulletMoveWay.Cannon, false);
        if (shell == null)
        {
            return;
        }
        shell.Damage = attackDamage * SuperFactor;
        shell.fromType = thePlantType;
    }
}
