using System.Collections;

namespace Lawnguard;

/// <summary>A blover that, after its blow, turns two full rounds firing a small sun every physics step, then dies.</summary>
[PlantKind(PlantType.SunBlover)]
[MixRecipe(PlantType.SunBlover, PlantType.SunFlower, PlantType.Blover, 62480)]
public partial class SunBlover : Blover
{
    /// <summary>Degrees it turns between two shots, and the turn it ends at.</summary>
    public const float TurnStep = 10f, FullTurn = 720f;

    public override void AnimBlow()
    {
        if (BlowOnce())
        {
            StartCoroutine(Spiral());
        }
    }

    IEnumerator Spiral()
    {
        float angle = 0f;
        while (angle < FullTurn)
        {
            yield return WaitForFixedUpdate.Step;
            angle += TurnStep;
            var at = shoot != null ? shoot.position : FootPoint + new Vector3(0f, 0.5f, 0f);
            var sun = Lawn.BulletFactory?.SetBullet(at.X, at.Y, thePlantRow, BulletType.Bullet_smallSun, BulletMoveWay.Free);
            if (sun != null)
            {
                sun.Damage = attackDamage;
                sun.theStatus = BulletStatus.Endoflame_sun;
                sun.transform.eulerAngles = new Vector3(0f, 0f, -angle);
                sun.fromType = thePlantType;
            }
        }
        Die(DieReason.Default);
    }

    public override void DelayDie()
    {
    }
}
