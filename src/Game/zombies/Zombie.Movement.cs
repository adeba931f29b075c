namespace Lawnguard;

// Walking by the animation's root motion, the speed factors, the lawn height, ladders, route corners, row
// changes, garlic, knock-back, shrinking and fleeing.
public partial class Zombie
{
    /// <summary>Distance below which a zombie snaps onto its lane height.</summary>
    const float LaneSnap = 0.03f;

    /// <summary>Share of its walking pace with which a zombie drifts towards the lane of a route corner.</summary>
    const float CornerDrift = 0.8f;

    static readonly int SpeedHash = Animator.StringToHash("Speed");

    static readonly string[] s_rowLayers = MakeRowLayers("zombie");

    internal static string[] MakeRowLayers(string prefix)
    {
        var names = new string[12];
        for (int row = 0; row < names.Length; row++)
        {
            names[row] = prefix + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return names;
    }

    /// <summary>The sorting layer "zombie{row}".</summary>
    public static string RowLayer(int row) =>
        (uint)row < (uint)s_rowLayers.Length ? s_rowLayers[row]
            : "zombie" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first item of the per-frame step: position, speed, then one update of each effect.</summary>
    public virtual void MoveUpdate()
    {
        if (theStatus != ZombieStatus.Dying && !isBlowed && !HasBuff(EffectType.Portal))
        {
            PositionUpdate();
        }
        UpdateSpeed();
        // Over a snapshot: an effect may end itself or others; one ended earlier in the pass is not updated.
        EffectManager.UpdateEffects(this);
    }

    /// <summary>The speed factor is the product of every factor; a portal holds the zombie still.</summary>
    public void UpdateSpeed()
    {
        if (HasBuff(EffectType.Portal))
        {
            theSpeed = 0f;
            if (rb != null)
            {
                rb.velocity = Vector2.Zero;
            }
        }
        else
        {
            theSpeed = theOriginSpeed * freezeSpeed * coldSpeed * kelpSpeed * butterSpeed * garlicSpeed * uniqueSpeed
                * holeSpeed;
        }
        anim?.SetFloat(SpeedHash, theSpeed);
    }

    /// <summary>One frame of position: climbing a ladder, drifting to a corner's lane, or walking the lane.</summary>
    public virtual void PositionUpdate()
    {
        if (ladderTime > 0f)
        {
            LadderPositionUpdate();
            return;
        }
        if (targetCorner != null)
        {
            CornerPositionUpdate(targetCorner);
            SetSortingLayer();
            return;
        }
        var foot = FootPoint;
        float target = LaneHeight(foot.X, theZombieRow);
        float stepX = RootStep().X;
        float gap = target - foot.Y;
        float stepY = MathF.Abs(gap) > LaneSnap ? MathF.Sign(gap) * MathF.Min(Time.deltaTime, MathF.Abs(gap)) : gap;
        var p = transform.position;
        transform.position = new Vector3(p.X + stepX, p.Y + stepY, p.Z);
    }

    void CornerPositionUpdate(Corner corner)
    {
        if (corner.theRow == theZombieRow)
        {
            targetCorner = null;
            return;
        }
        float d = WalkStep();
        float c = corner.theRow < theZombieRow ? 1f : -1f;
        transform.Translate(0f, c * CornerDrift * MathF.Abs(d), 0f);
        var foot = FootPoint;
        float lane = Lawnf.GetZombieY(foot.X, corner.theRow);
        if (c * (foot.Y - lane) >= 0f)
        {
            AdjustPosition(foot.X, lane, foot.Z);
            theZombieRow = corner.theRow;
            targetCorner = null;
        }
        else
        {
            int under = Mouse.GetRowFromY(foot.X, foot.Y);
            if (under != corner.theRow)
            {
                theZombieRow = under;
            }
        }
    }

    /// <summary>One unit per second forward and one upward while a ladder is climbed.</summary>
    public void LadderPositionUpdate()
    {
        float dt = Time.deltaTime;
        ladderTime = MathF.Max(0f, ladderTime - dt);
        transform.Translate(-dt * FacingSign, dt, 0f);
    }

    /// <summary>The ground height of a lane at x; zombies stand 0.3 higher on roofs.</summary>
    static float LaneHeight(float x, int row) => Lawnf.GetZombieY(x, row);

    /// <summary>+1 while the object faces the lawn's left (its own x along the world's), −1 when turned about.</summary>
    protected float FacingSign
    {
        get
        {
            float y = MathF.Abs(transform.eulerAngles.Y % 360f);
            return MathF.Abs(y - 180f) < 0.01f ? -1f : 1f;
        }
    }

    Vector3 RootStep() => anim != null ? anim.deltaPosition : Vector3.Zero;

    /// <summary>This frame's horizontal walking step: the body's own motion when it moves, else the animation's.</summary>
    float WalkStep()
    {
        if (rb != null && rb.velocity.LengthSquared() >= 1e-10f)
        {
            return rb.velocity.X * Time.deltaTime;
        }
        return RootStep().X;
    }

    /// <summary>Units per second, as aiming plants see the zombie move.</summary>
    public Vector2 Velocity
    {
        get
        {
            float dt = Time.deltaTime;
            if (targetCorner == null)
            {
                if (rb != null && rb.velocity.LengthSquared() >= 1e-10f)
                {
                    return rb.velocity;
                }
                var root = RootStep();
                var delta = new Vector2(root.X, root.Y);
                if (dt > 0f && delta.LengthSquared() >= 1e-10f)
                {
                    return delta / dt;
                }
                return Vector2.Zero;
            }
            if (targetCorner.theRow == theZombieRow)
            {
                return Vector2.Zero;
            }
            float w = rb != null && rb.velocity.LengthSquared() >= 1e-10f ? MathF.Abs(rb.velocity.X)
                : dt > 0f ? MathF.Abs(RootStep().X / dt) : 0f;
            float c = targetCorner.theRow < theZombieRow ? 1f : -1f;
            return new Vector2(0f, c * CornerDrift * w);
        }
    }

    /// <summary>Draws the zombie in the sorting layer of its row.</summary>
    public void SetSortingLayer()
    {
        if (sortingGroup != null)
        {
            string layer = RowLayer(theZombieRow);
            if (sortingGroup.sortingLayerName != layer)
            {
                sortingGroup.sortingLayerName = layer;
            }
        }
    }

    /// <summary>Moves the zombie's row number into the lawn; its height follows in later frames.</summary>
    public void ChangeRow(int theTargetRow)
    {
        var lawn = Lawn;
        int rows = lawn?.rowNum ?? 5;
        int target = Math.Clamp(theTargetRow, 0, rows - 1);
        if (target == theZombieRow)
        {
            return;
        }
        theZombieRow = target;
        SetSortingLayer();
        BoardRules.Of(lawn).Abyss.OnZombieChangedRow(this);
    }

    /// <summary>A neighbouring row of the same terrain in the zombie's column; a random one when both are.</summary>
    public int GetAvaliableRow(int row)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return row;
        }
        int column = Column;
        bool water = lawn.GetBoxType(column, row) == BoxType.Water;
        return PickRow(row, lawn, column, byLane: false, water, certain: false);
    }

    /// <summary>As <see cref="GetAvaliableRow"/> by the lanes' terrain, turning towards the middle when both fit.</summary>
    public int GetCertainRow(int row)
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return row;
        }
        bool water = LaneKind(lawn, row) == BoxType.Water;
        return PickRow(row, lawn, 0, byLane: true, water, certain: true);
    }

    static BoxType LaneKind(Board lawn, int row) =>
        (uint)row < (uint)lawn.roadType.Length ? lawn.roadType[row] : BoxType.Grass;

    /// <summary>
    /// The row to turn into: a neighbour whose terrain (of the cell in <paramref name="column"/>, or of the lane
    /// when <paramref name="byLane"/>) is water exactly when <paramref name="water"/>.
    /// </summary>
    int PickRow(int row, Board lawn, int column, bool byLane, bool water, bool certain)
    {
        // A local function rather than a delegate: zombies turn away from garlic many times a second.
        bool same(int r) => ((byLane ? LaneKind(lawn, r) : lawn.GetBoxType(column, r)) == BoxType.Water) == water;
        int rowNum = lawn.rowNum;
        if (row <= 0)
        {
            return rowNum > 1 && same(1) ? 1 : 0;
        }
        if (row >= rowNum - 1)
        {
            return same(row - 1) ? row - 1 : row;
        }
        bool up = same(row - 1);
        bool down = same(row + 1);
        if (up != down)
        {
            return up ? row - 1 : row + 1;
        }
        if (!up)
        {
            return row;
        }
        if (!certain)
        {
            return Random.Range(0, 2) == 0 ? row + 1 : row - 1;
        }
        if (rowNum % 2 == 0)
        {
            return theZombieRow < rowNum / 2 ? row + 1 : row - 1;
        }
        int middle = (rowNum - 1) / 2;
        if (theZombieRow < middle)
        {
            return row + 1;
        }
        if (theZombieRow > middle)
        {
            return row - 1;
        }
        return Random.Range(0, 2) == 0 ? row + 1 : row - 1;
    }

    /// <summary>
    /// A bite of garlic: the zombie stops, the plant loses a little health, and after <paramref name="time"/>
    /// seconds the zombie turns into another row.
    /// </summary>
    public virtual void EatGarlic(Plant? plant, float time, bool withSound)
    {
        if (IsImmune(StatusImmunity.Garlic))
        {
            return;
        }
        if (garlicSpeed == 0f || beforeDying || TypeMgr.IsDriverZombie(theZombieType) || isChangingRow
            || theStatus is ZombieStatus.Dying or ZombieStatus.Polo_jump)
        {
            return;
        }
        garlicSpeed = 0f;
        eatGarlic = true;
        bool certain = false;
        if (plant.Exists())
        {
            plant.FlashOnce();
            services.PlaySound(Random.Range((int)SoundType.Chomp, (int)SoundType.Chomp2 + 1), 0.3f);
            certain = plant.PotType == PlantType.GarlicPot;
            plant.TakeDamage(BoardRules.Of(Lawn).Zombies.GarlicBite(this, plant, certain ? 10 : 15), Plant.DamageType.Default);
        }
        // Counted down in Update rather than by a coroutine: garlic turns zombies many times a second.
        _garlicLeft = time;
        _garlicSound = withSound;
        _garlicCertain = certain;
    }

    float _garlicLeft = -1f;
    bool _garlicSound;
    bool _garlicCertain;

    /// <summary>The wait after a bite of garlic; when it is over the zombie turns into another row.</summary>
    void GarlicUpdate()
    {
        if (_garlicLeft < 0f)
        {
            return;
        }
        _garlicLeft -= Time.deltaTime;
        if (_garlicLeft > 0f)
        {
            return;
        }
        _garlicLeft = -1f;
        eatGarlic = false;
        Garliced(_garlicSound, _garlicCertain);
    }

    /// <summary>The turn away from garlic into another row; the zombie walks on at once.</summary>
    public virtual void Garliced(bool playSound, bool certainRow)
    {
        if (IsImmune(StatusImmunity.Garlic))
        {
            return;
        }
        garlicSpeed = 1f;
        if (eatGarlic || isChangingRow || TypeMgr.IsDriverZombie(theZombieType)
            || theStatus is ZombieStatus.Imp_fly or ZombieStatus.Imp_Land)
        {
            return;
        }
        if (headGarlic != null)
        {
            var sick = GameAPP.spritePrefab.Length > 66 ? GameAPP.spritePrefab[66] : null;
            if (sick != null)
            {
                headGarlic.sprite = sick;
            }
            if (jawGarlic != null)
            {
                jawGarlic.enabled = false;
            }
        }
        CancelAttack();
        if (playSound)
        {
            services.PlaySound(Random.Range((int)SoundType.Yuck, (int)SoundType.Yuck2 + 1), 0.5f);
        }
        ChangeRow(certainRow ? GetCertainRow(theZombieRow) : GetAvaliableRow(theZombieRow));
        Invoke(nameof(RecoverGarliced), 1.5f);
    }

    /// <summary>Restores the head and jaw after the garlic look.</summary>
    public void RecoverGarliced()
    {
        if (headGarlic != null)
        {
            headGarlic.sprite = headOriginalSprite;
            if (jawGarlic != null)
            {
                jawGarlic.enabled = true;
            }
        }
    }

    /// <summary>A push along the lawn; kinds ignore the reasons they resist, immune kinds every one.</summary>
    public virtual void KnockBack(float x, KnockBackReason reason)
    {
        if (!IsImmune(StatusImmunity.KnockBack))
        {
            Push(x);
        }
    }

    /// <summary>A push along the lawn that only kinds immune to every push resist.</summary>
    public virtual void RealKnockBack(float x)
    {
        if (!IsImmune(StatusImmunity.RealKnockBack))
        {
            Push(x);
        }
    }

    void Push(float x)
    {
        float limit = deadRight - 2.2f;
        var foot = FootPoint;
        if (foot.X > limit)
        {
            return;
        }
        float targetX = MathF.Min(foot.X + x, limit);
        transform.Translate(targetX - foot.X, 0f, 0f);
    }

    /// <summary>Shrinks the zombie once, its health with it; bosses stay as they are.</summary>
    public virtual void BeSmall(float scale)
    {
        if (isSmall || TypeMgr.IsBossZombie(theZombieType))
        {
            return;
        }
        isSmall = true;
        Lawnf.SetZombieHealth(this, scale);
        var foot = FootPoint;
        transform.localScale *= scale;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.GetComponent<ParticleSystem>() != null)
            {
                child.localScale *= scale;
            }
        }
        AdjustPosition(foot.X, foot.Y, 0f);
    }

    /// <summary>Turns about and flees to the right at double speed.</summary>
    public void Scared()
    {
        towards = Towards.Right;
        theOriginSpeed *= 2f;
        transform.Rotate(new Vector3(0f, 180f, 0f));
    }

    /// <summary>Moves the whole object so that its foot point lands on (x, y, z); nothing without a foot point.</summary>
    public void AdjustPosition(float x, float y, float z)
    {
        if (!axis.Exists())
        {
            return;
        }
        transform.position += new Vector3(x, y, z) - axis.position;
    }

    /// <summary>Moves the whole object so that its foot point lands on <paramref name="position"/>.</summary>
    public void AdjustPosition(Vector3 position) => AdjustPosition(position.X, position.Y, position.Z);
}
