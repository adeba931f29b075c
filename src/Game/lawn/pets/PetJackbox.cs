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
        if (board == null || CreateZombie.Instance is not { } factory)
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
                CreateParticle.SetParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), row);
            }
        }
    }

    // The bombs land one after another across each row: a friendly blast at every column of every row.
    public void AnimAttack2()
    {
        GetExperience(30);
        if (board == null)
        {
            return;
        }
        StartCoroutine(BombRain(board));
    }

    System.Collections.IEnumerator BombRain(Board lawn)
    {
        for (int column = 0; column < lawn.columnNum; column++)
        {
            yield return new WaitForSeconds(0.15f);
            for (int row = 0; row < lawn.rowNum; row++)
            {
                float x = Mouse.GetBoxXFromColumn(column);
                Lawnf.ZombieExplode(new Vector2(x, Mouse.GetLandY(x, row) + 0.5f), lawn, true, row, Plant.DamageType.JackboxExplode, BlastDamage, 0);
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
