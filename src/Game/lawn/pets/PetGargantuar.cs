/*
 * Runs a melee pet with two separate chains of control. In the first, AttackReady refreshes speed
 * and range and either sets the smash trigger or calls SetTarget to walk on, and AnimAttack deals
 * the blow. In the second, used only while player is set, AttributeEvent looks for a zombie and
 * calls Skill, which slows the game, and AnimSuper ends it. AnimSuper has to follow each Skill,
 * since it is what puts the time scale and the animator's mode back.
 */
namespace Lawnguard;

/// <summary>
/// The little giant: walks up to the nearest zombie and smashes it with power drawn from the plants around it
/// (they lose a little health and are braced for a while); each smash that hits nothing makes the next harder.
/// Steered, it checks once a second for a zombie in the left half and then slows time to knock every zombie back.
/// </summary>
public class PetGargantuar : MiniPet
{
    /// <summary>
    /// Smashes in a row that found no zombie in range. The next one that finds some is multiplied
    /// by this plus one, and the count returns to 0.
    /// </summary>
    public int emptyCount;

    static readonly (float share, float bonus, float power, float support)[] s_levels =
    {
        (0.1f, 0.3f, 0f, 0f), (0.08f, 0.5f, 40000f, 300f), (0.02f, 1f, 240000f, 1800f),
    };

    static readonly float[] s_skillTimers = { 60f, 45f, 15f };
    static readonly float[] s_knockBack = { 1f, 2f, 5f };

    int LevelIndex => level is 2 or 3 ? level - 1 : 0;

    public override void SetTarget()
    {
        if (board == null || Lawnf.GetNearestZombie(board, new Vector2(transform.position.X, transform.position.Y), CheckZombie_Search) is not { } zombie)
        {
            return;
        }
        var foot = zombie.FootPoint;
        float reach = shoot != null ? MathF.Abs(shoot.position.X - transform.position.X) : 0f;
        targetGrid = (zombie.Column - 1, zombie.theZombieRow);
        // Stops short by the distance from the pet's root to its shoot point, so that point, not
        // the root, ends up at the zombie's foot. With the foot at 5 and a reach of 0.8, the root
        // goes to 4.2.
        targetPosition = new Vector2(foot.X - reach, foot.Y);
        moving = true;
    }

    public override void AttackReady(bool moveOver)
    {
        attackTimer = attackInterval;
        if (board == null || Lawnf.GetCertainZombies(board, ZombieType.UltimateGargantuar).Count == 0)
        {
            attackSpeed = 1f;
            // Puts the starting damage, range and interval back, which also removes the range
            // bonus the other branch may have left.
            originalData?.FirstLoad(this);
        }
        else
        {
            attackSpeed = 1.5f;
            attackRange = (originalData?.attackRange ?? 0f) + 1f;
        }
        if (player)
        {
            attackRange += 0.5f;
        }
        anim?.SetFloat("attackSpeed", attackSpeed);
        foreach (var zombie in ZombiesNear(ShootPoint, attackRange))
        {
            if (CheckZombie(zombie, 0))
            {
                anim?.SetTrigger("shoot");
                return;
            }
        }
        SetTarget();
    }

    public override void AnimAttack()
    {
        var (share, bonus, b, e) = s_levels[LevelIndex];
        var p = transform.position;
        foreach (var plant in PlantsNear(new Vector2(p.X, p.Y + 0.8f), 3f * attackRange).ToArray())
        {
            // The toll is a share of maximum health and shrinks as the pet grows: 10%, 8%, then
            // 2%.
            plant.TakeDamage((int)(share * plant.thePlantMaxHealth));
            plant.FlashOnce();
            plant.Timers[(int)PlantTimer.Defence_miniGarg] += bonus;
            if (player)
            {
                plant.Timers[(int)PlantTimer.IronCurtain] += bonus;
            }
            b += plant.thePlantMaxHealth;
            e += Math.Min((int)(level * Damage), plant.attackDamage);
        }
        // At level 2 with Damage 100 and one plant of 300 maximum health and 20 attack, b is 40300
        // and e is 320, so f = 4030 + 100 + 3200 = 7330.
        float f = b / 10f + Damage + 10f * e;
        int g = 5;
        if (player)
        {
            f *= 3f;
            f *= GameAPP.config.difficulty switch { 5 => 2.5f, 4 => 1.43f, _ => 1f };
            g = 25;
        }
        var hits = ZombiesNear(ShootPoint, attackRange).ToArray();
        if (hits.Length == 0)
        {
            emptyCount++;
        }
        else
        {
            // Experience beyond Level3 is added flat, outside the multiplier. With f at 7330 and
            // two empty smashes before, the rest is 7330 * 3 = 21990. The sum is kept in long and
            // capped before it becomes an int.
            long hit = Math.Max(0, Experience - Level3) + (long)(int)f * (emptyCount + 1);
            int blow = (int)Math.Min(int.MaxValue, hit);
            foreach (var zombie in hits)
            {
                if (!CheckZombie(zombie, 0))
                {
                    continue;
                }
                int before = zombie.theHealth + zombie.theFirstArmorHealth;
                zombie.TakeDamage(DmgType.NormalAll, blow);
                var at = zombie.ColliderPosition;
                // Shows what body and first armour really lost, which can be less than the blow.
                LawnPopups.Show(new Vector2(at.X + Random.Range(-0.2f, 0.2f), at.Y + Random.Range(-0.2f, 0.2f)),
                    before - (zombie.theHealth + zombie.theFirstArmorHealth), false, 72);
                if (zombie.theHealth < 1)
                {
                    GetExperience(g);
                }
            }
            emptyCount = 0;
        }
        board.LevelServices.PlaySound(SoundType.GargantuarThump, 0.5f);
        ScreenShake.TriggerShake(0.05f);
    }

    public override void AttributeEvent()
    {
        if (!player || board == null)
        {
            return;
        }
        // Set before the search, so that Skill can replace it with the longer cooldown; if no
        // zombie qualifies, the one-second wait stands.
        attributeTimer = 1f;
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && !zombie.isMindControlled && zombie.Column <= 5)
            {
                Skill();
                return;
            }
        }
    }

    public void Skill()
    {
        attributeTimer = s_skillTimers[LevelIndex];
        Time.timeScale = 0.2f;
        if (anim != null)
        {
            // Unscaled time keeps the pet's own animation at full speed while the rest of the game
            // runs at a fifth.
            anim.updateMode = AnimatorUpdateMode.UnscaledTime;
            anim.SetTrigger("super");
        }
    }

    public void AnimSuper()
    {
        if (board != null)
        {
            foreach (var zombie in board.zombieArray.ToArray())
            {
                if (zombie.Exists() && !zombie.isMindControlled)
                {
                    zombie.KnockBack(s_knockBack[LevelIndex], Zombie.KnockBackReason.ByUmbrella);
                }
            }
        }
        board.LevelServices.PlaySound(SoundType.GargantuarThump, 0.5f);
        ScreenShake.TriggerShake(0.05f);
        // Returns to the configured game speed, not to 1.
        Time.timeScale = GameAPP.config.gameSpeed;
        if (anim != null)
        {
            anim.updateMode = AnimatorUpdateMode.Normal;
        }
    }
}
