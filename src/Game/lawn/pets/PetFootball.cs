/*
 * Moves a pet between damaged plants and heals or shields those in reach. SetTarget picks the
 * destination, AttackReady sets the trigger once a hurt plant is in range, and AnimAttack does the
 * work, then calls SetTarget for the next trip. AnimAttack uses the attackRange that AttackReady
 * last worked out.
 */
namespace Lawnguard;

/// <summary>
/// The little footballer: runs to the most hurt plant and heals the plants around it; at level 3 it also makes
/// them undying, weakens the zombies near and finishes the weak ones. Beside a great footballer it shields instead.
/// </summary>
public class PetFootball : MiniPet
{
    static readonly (float times, float share, float kill)[] s_levels = { (1f, 0.01f, 10f), (2f, 0.02f, 20f), (5f, 0.05f, 50f) };

    public override void AttackReady(bool moveOver)
    {
        attackTimer = attackInterval;
        // Rebuilt from the starting range each time, so the level bonus does not add up from one
        // attack to the next.
        attackRange = (originalData?.attackRange ?? 0f) + (level == 3 ? 1f : level == 2 ? 0.5f : 0f);
        if (moveOver)
        {
            return;
        }
        foreach (var plant in PlantsNear(ShootPoint, attackRange))
        {
            if (plant.thePlantHealth < plant.thePlantMaxHealth)
            {
                anim?.SetTrigger("shoot");
                return;
            }
        }
        SetTarget();
    }

    public override void SetTarget()
    {
        var worst = Lawnf.MostHurtPlant(Lawnf.GetAllPlants());
        if (worst == null || worst.thePlantHealth >= worst.thePlantMaxHealth)
        {
            return;
        }
        var foot = worst.FootPoint;
        targetGrid = (worst.thePlantColumn, worst.thePlantRow);
        targetPosition = new Vector2(foot.X - 0.5f, foot.Y);
        moving = true;
    }

    public override void AnimAttack()
    {
        var (times, share, kill) = s_levels[level is 2 or 3 ? level - 1 : 0];
        bool shield = board != null && Lawnf.GetCertainZombies(board, ZombieType.UltimateFootballZombie).Count > 0;
        foreach (var plant in PlantsNear(ShootPoint, attackRange).ToArray())
        {
            if (plant.thePlantHealth >= plant.thePlantMaxHealth)
            {
                continue;
            }
            // At level 2 with Damage 20, a plant of 300 maximum health gets 2 * 20 + 0.02 * 300 =
            // 46, or 13.8 as a shield.
            float amount = times * Damage + share * plant.thePlantMaxHealth;
            if (shield)
            {
                plant.GetShield(amount * 0.3f);
            }
            else
            {
                plant.Recover(amount);
            }
            // Reached only by plants that were hurt; those at full health were skipped above.
            if (level == 3)
            {
                plant.undead = true;
            }
        }
        if (level == 3)
        {
            // Loops over a copy, so a death inside the loop cannot upset the enumeration.
            foreach (var zombie in ZombiesNear(ShootPoint, attackRange).ToArray())
            {
                zombie.fragile = true;
                if (zombie.theFirstArmorHealth <= 0 && zombie.theHealth < kill * Damage)
                {
                    zombie.Die();
                }
            }
        }
        GetExperience(5);
        SetTarget();
    }
}
