/*
 * Sends its head after zombies while the plant itself stays put. The physics step locks a zombie
 * into targetZombie; the frame update eases the head towards it, sets off the blast once close
 * enough and starts attributeCountdown, which blocks the next search while it is above zero.
 * Without a usable target, the same update brings the head home.
 */
namespace Lawnguard;

/// <summary>A clover whose cherry head flies at a near zombie and blows up on it, then grows back for 15 s.</summary>
[PlantKind(PlantType.CherryBlover)]
[MixRecipe(PlantType.CherryBlover, PlantType.CherryBomb, PlantType.Blover, 61680)]
public partial class CherryBlover : Plant
{
    public const float Reach = 3f, Recharge = 15f;

    public Transform? head;
    public Vector3 headOriginalPosition;

    public override void Awake()
    {
        base.Awake();
        if (transform.childCount > 0)
        {
            head = transform.GetChild(0);
            headOriginalPosition = head.localPosition;
        }
    }

    /// <summary>
    /// Used both to pick a target and to check it again each frame, so a zombie that starts dying
    /// or is hypnotised on the way is dropped. Rows up to one away count: from row 2 it accepts 1
    /// to 3.
    /// </summary>
    bool Fits(Zombie? zombie) => zombie.Exists() && !zombie!.isMindControlled && !zombie.beforeDying
        && zombie.theStatus != ZombieStatus.Dying && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1
        && Lawnf.InLandStatus(zombie.theStatus);

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (targetZombie != null || attributeCountdown > 0f)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.6f), Reach, zombieLayer))
        {
            // The loop does not stop at a match, so when several zombies fit, the last one in the
            // array is taken, not necessarily the nearest.
            if (hit.TryGetComponent<Zombie>(out var zombie) && Fits(zombie))
            {
                targetZombie = zombie;
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || head == null)
        {
            return;
        }
        var target = targetZombie;
        var box = target != null ? target.GetComponent<Collider2D>() : null;
        if (Fits(target) && box != null && box.enabled)
        {
            var aim = new Vector3(box.bounds.center, 0f);
            var offset = aim - head.position;
            // Covers a share of the gap each frame: at 0.02 s that is a tenth of it, and the cap
            // of 1 keeps a long frame from overshooting.
            head.position += offset * Math.Min(5f * Time.deltaTime, 1f);
            if (Math.Abs(aim.X - head.position.X) < 0.5f && Math.Abs(aim.Y - head.position.Y) < 0.5f)
            {
                Lawn?.boardAction.CreateCherryExplode(new Vector2(head.position.X, head.position.Y), target!.theZombieRow,
                    CherryBombType.Bullet, attackDamage, thePlantType, null, true);
                attributeCountdown = Recharge;
                targetZombie = null;
            }
            return;
        }
        targetZombie = null;
        var back = headOriginalPosition - head.localPosition;
        head.localPosition += back * Math.Min(5f * Time.deltaTime, 1f);
        // Easing alone would only creep ever closer, so the last half unit is snapped.
        if (back.Length() < 0.5f)
        {
            head.localPosition = headOriginalPosition;
        }
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        targetZombie = null;
    }
}
