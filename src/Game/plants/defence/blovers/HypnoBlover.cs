/*
 * Pulls the zombies given by Lawnf.GetAllZombies(true) to the left, frame by frame, until the
 * plant dies. AnimBlow runs the base blow, which schedules the withering after WitherSeconds, then
 * sets the Blover_blow status and makes the one Drag that hurts. Update looks for that status and
 * repeats Drag without damage.
 */
namespace Lawnguard;

/// <summary>A blover that, for five seconds after its blow, drags the player's hypnotised zombies back to the left, hurting them once.</summary>
[PlantKind(PlantType.HypnoBlover)]
[MixRecipe(PlantType.HypnoBlover, PlantType.Blover, PlantType.HypnoShroom, 61210)]
public partial class HypnoBlover : Blover
{
    public float dragSpeed = 2f;

    public override float WitherSeconds => 5f;

    public override void AnimBlow()
    {
        // The base method ignores a second blow by itself, but without this check Drag(true) would
        // still hurt the zombies again.
        if (blown)
        {
            return;
        }
        base.AnimBlow();
        theStatus = PlantStatus.Blover_blow;
        Drag(true);
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && theStatus == PlantStatus.Blover_blow)
        {
            Drag(false);
        }
    }

    void Drag(bool hurt)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float left = Mouse.GetBoxXFromColumn(0);
        foreach (var zombie in Lawnf.GetAllZombies(true).ToList())
        {
            if (!zombie.Exists() || zombie.transform.position.X <= left)
            {
                continue;
            }
            if (hurt)
            {
                zombie.TakeDamage(DmgType.Shieldless, zombie.ShareOfFirstHealth(0.1), PlantType.Nothing, true);
            }
            // The two named gargantuars are tested before the general IsGargantuar, so -0.1 wins
            // for them. With dragSpeed 2, an ordinary zombie moves 2 units a second, a driver 0.6.
            float factor = TypeMgr.IsAirZombie(zombie.theZombieType) ? -0.2f
                : TypeMgr.IsDriverZombie(zombie.theZombieType) ? -0.3f
                : zombie.theZombieType is ZombieType.UltimateGargantuar or ZombieType.SuperGargantuar ? -0.1f
                : TypeMgr.IsGargantuar(zombie.theZombieType) ? -0.4f : -1f;
            zombie.transform.position += new Vector3(dragSpeed * factor * Time.deltaTime, 0f, 0f);
        }
    }
}
