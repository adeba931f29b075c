namespace Lawnguard;

/// <summary>
/// The little jester: waits left of the lawn in the middle row and every 15 s plays one of three tricks: a troop
/// of friendly jack-in-the-box zombies, a rain of bombs over every row, or a blast at every enemy zombie.
/// </summary>
public class PetJackbox : MiniPet
{
    // No start experience: its first frame only chooses where to wait.
    public override void Start() => SetTarget();

    public override void SetTarget()
    {
        if (board == null)
        {
            return;
        }
        float x = Mouse.GetBoxXFromColumn(0) - 1.5f;
        targetPosition = new Vector2(x, Mouse.GetLandY(x, board.rowNum / 2));
        moving = true;
    }

    public override void AttackReady(bool moveOver)
    {
        attackTimer = attackInterval;
        anim?.SetTrigger("attack" + Random.Range(1, 4));
    }

    int BlastDamage => level == 3 ? 10000 : level == 2 ? 3600 : 1800;

    public void AnimAttack1()
    {
        GetExperience(10);
        if (board == null || board.ZombieFactory is not { } factory)
        {
            return;
        }
        int k = level * level;
        for (int column = 0; column <= 4; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (factory.SetZombieWithMindControl(row, ZombieType.SuperJackboxZombie, Mouse.GetBoxXFromColumn(column)) is not { } z)
                {
                    continue;
                }
                z.theAttackDamage *= k;
                z.level = k;
                Lawnf.SetZombieHealth(z, k);
                var foot = z.FootPoint;
                CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), row);
            }
        }
    }

    // A field of bombs thrown from its gun: one arc per column and row, each farther than the last, landing on
    // the enemies of its row.
    public void AnimAttack2()
    {
        GetExperience(30);
        if (board == null)
        {
            return;
        }
        var at = ShootPoint;
        for (int i = 1; i <= board.columnNum; i++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                var bomb = JackboxBomb.Make(board, new Vector3(at.X, at.Y, 0f));
                bomb.theRow = row;
                bomb.isMindConrolled = true;
                bomb.v = new Vector3(6f, 8f * MathF.Sqrt(i), 0f);
                bomb.damage = BlastDamage;
            }
        }
    }

    public void AnimAttack3()
    {
        GetExperience(50);
        if (board == null)
        {
            return;
        }
        foreach (var zombie in board.zombieArray.ToArray())
        {
            if (zombie.Exists() && !zombie.isMindControlled)
            {
                var foot = zombie.FootPoint;
                Lawnf.ZombieExplode(new Vector2(foot.X, foot.Y + 0.5f), board, true, zombie.theZombieRow, Plant.DamageType.JackboxExplode, BlastDamage, 0);
            }
        }
    }
}
