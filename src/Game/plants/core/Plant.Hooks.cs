using System.Collections;

namespace Lawnguard;

// The small virtual operations every kind may override, the looks the damage and lifecycle rules use, and the
// cell queries they ask.
public partial class Plant
{
    /// <summary>Called each physics step while the animation runs.</summary>
    public virtual void OnFixedUpdate() { }

    /// <summary>The kind's periodic ability; kinds arm it by setting <see cref="attributeCountdown"/>.</summary>
    public virtual void AttributeEvent() { }

    /// <summary>A zombie is credited to this plant.</summary>
    public virtual void KillZombie(Zombie zombie) => killCount++;

    /// <summary>One more charge of the kind's counter.</summary>
    public virtual void Charge()
    {
        attributeCount++;
        UpdateText();
    }

    /// <summary>The template of the star badge.</summary>
    public const string CheatIconPath = "Items/LevelUp/CheatIcon";

    /// <summary>
    /// Makes the plant's text head, a child one unit above the foot point drawn on the layer "up1" at the plant's
    /// base order, and returns it. Plants on the ground carry the health bar under it; flying plants, lily pads
    /// and pots carry none.
    /// </summary>
    public virtual GameObject InitText()
    {
        var head = SetUpTextHead();
        if (ShowsEnergy)
        {
            energyCounter = EnergyTexts.Under(this, head);
            UpdateText();
        }
        return head;
    }

    /// <summary>
    /// The kind shows a counter under its health bar: its energy (<see cref="attributeCount"/>) unless its own
    /// <see cref="UpdateText"/> writes something else after the base.
    /// </summary>
    protected virtual bool ShowsEnergy => false;

    /// <summary>The counter under the health bar of the kinds that show one.</summary>
    protected EnergyTexts? energyCounter;

    /// <summary>
    /// The plant's text head and, on plants that carry one, its health bar, made when missing. The factory makes them
    /// with the plant object, so a plant it hands out again still carries its own; <see cref="InitText"/> sets them up.
    /// </summary>
    internal GameObject MakeTextHead()
    {
        var head = TextHead;
        bool made = head == null;
        if (head == null)
        {
            // Made switched off and switched on whole, as a kept head comes back: its parts wake in the same order.
            head = new GameObject(TextHeadName);
            head.SetActive(false);
            head.transform.SetParent(transform, false);
            head.AddComponent<SortingGroup>();
        }
        var bar = HealthSlider.Under(head.transform);
        if (!CarriesHealthBar)
        {
            if (bar != null)
            {
                Destroy(bar.gameObject);
            }
        }
        else if (bar == null)
        {
            HealthSlider.Place(head.transform);
        }
        if (made)
        {
            head.SetActive(true);
        }
        return head;
    }

    bool CarriesHealthBar => !(plantTag.flyingPlant || isLily || plantTag.potPlant);

    /// <summary>
    /// How far above the foot point the head of a plant in the top row stands: lower than elsewhere, so that its
    /// health bar shows below the seed bank that covers the top of the window.
    /// </summary>
    public const float TopRowHeadRise = 0.7f;

    // The head one unit above the foot point (less in the top row), drawn on the layer "up1" at the plant's base
    // order, and the bar in it.
    GameObject SetUpTextHead()
    {
        var head = MakeTextHead();
        head.transform.position = FootPoint + new Vector3(0f, thePlantRow == 0 ? TopRowHeadRise : 1f, 0f);
        var group = head.GetComponent<SortingGroup>()!;
        group.sortAtRoot = true;
        group.sortingLayerName = "up1";
        group.sortingOrder = baseLayer;
        if (!CarriesHealthBar)
        {
            return head;
        }
        healthSlider = HealthSlider.Under(head.transform);
        if (healthSlider == null)
        {
            return head;
        }
        healthSlider.SetOrder(baseLayer);
        var bar = healthSlider.transform;
        if (plantTag.puffPlant)
        {
            head.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            bar.localPosition = new Vector3(0f, -1.2f, 0f);
        }
        else if (plantTag.pumpkinPlant)
        {
            bar.localPosition = new Vector3(0f, -0.9f, 0f);
        }
        else
        {
            bar.localPosition = new Vector3(0f, 0.1f, 0f);
        }
        return head;
    }

    /// <summary>What the energy counter shows: the ability count, unless the kind counts something else.</summary>
    protected virtual void ShowEnergy() => energyCounter?.Show(attributeCount);

    /// <summary>Refreshes the plant's texts: the health bar; kinds refresh their own labels and call the base.</summary>
    public virtual void UpdateText()
    {
        ShowEnergy();
        if (healthSlider.Exists())
        {
            healthSlider!.UpdateValue(thePlantHealth, thePlantMaxHealth, theShieldHealth);
        }
        if (Lawn is { } lawn && lawn.rules.Abyss.ShieldBearerGuarded)
        {
            ElectShieldBearer(lawn);
        }
    }

    /// <summary>
    /// Hands the board's guard to the plant with the most shield, the first of them on a tie; the one it leaves
    /// loses its guard at once.
    /// </summary>
    static void ElectShieldBearer(Board lawn)
    {
        if (lawn.maxShieldPlant.Exists())
        {
            lawn.maxShieldPlant!.Timers[(int)PlantTimer.IronCurtain] = 0f;
        }
        Plant? strongest = null;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (plant.theShieldHealth > 0 && (strongest == null || plant.theShieldHealth > strongest.theShieldHealth))
            {
                strongest = plant;
            }
        }
        lawn.maxShieldPlant = strongest;
        if (strongest != null)
        {
            strongest.Timers[(int)PlantTimer.IronCurtain] = 1000000f;
        }
    }

    /// <summary>Stars the plant once, when its kind accepts it.</summary>
    public void StarUp()
    {
        if (!starUp && OnStarUp())
        {
            starUp = true;
            UpdateStarIcon();
        }
    }

    /// <summary>Puts a fresh star badge beside the plant, smaller on puffs and flying plants.</summary>
    public void UpdateStarIcon()
    {
        if (cheatIcon != null)
        {
            Destroy(cheatIcon);
            cheatIcon = null;
        }
        if (Resources.Load<ObjectTemplate>(CheatIconPath) is not { } template)
        {
            return;
        }
        cheatIcon = PlaceBadge(template);
    }

    /// <summary>Swaps sprites by damage stage; empty in the base.</summary>
    public virtual void ReplaceSprite() { }

    /// <summary>Producers' own step; empty in the base.</summary>
    public virtual void ProducerUpdate() { }

    /// <summary>Called when code moves the plant between cells; carriers move their passengers here.</summary>
    public virtual void OnMove(int oldColumn, int oldRow, int newColumn, int newRow) { }

    /// <summary>Called when a fusion made this plant, after it stands; empty in the base.</summary>
    public virtual void OnMadeByFusion() { }

    /// <summary>A player's shot entered the plant's <see cref="ShotCatcher"/>; empty in the base.</summary>
    public virtual void CatchShot(Bullet bullet) { }

    /// <summary>Called after the plant has been placed.</summary>
    public virtual void OnCreate(int column, int row) { }

    /// <summary>Animation event of kinds with a super shot; empty in the base.</summary>
    public virtual void AnimSuperShoot() { }

    /// <summary>The size of the magnet group the plant belongs to.</summary>
    public virtual void UpdateMagnetCount(int count) => magnetCount = count;

    /// <summary>The stat table's maximum health of a kind.</summary>
    public virtual int GetMaxHealth(PlantType type) => PlantDataManager.GetPlantData(type)?.maxHealth ?? 0;

    /// <summary>Called by the factories after creation; empty in the base.</summary>
    public virtual void InitPlant() { }

    /// <summary>Starring is refused unless a kind accepts it.</summary>
    public virtual bool OnStarUp() => false;

    /// <summary>Clicks are not taken unless a kind takes them.</summary>
    public virtual bool OnClicked(Mouse mouse) => false;

    public virtual void SetTargetByMouse(Mouse mouse) { }

    /// <summary>Called after an upgrade; empty in the base.</summary>
    public virtual void UpgradeEvent(int level) { }

    /// <summary>Zombies walk over the plant instead of biting it; no kind but a few is.</summary>
    public virtual bool WalkedOver => false;

    /// <summary>Ice charges a freeze of the lawn gives each plant that stores them, besides the one its chill brings.</summary>
    public const int FreezeCharges = 14;

    /// <summary>
    /// A freeze of the whole lawn reaches the plant. The base gives the kinds that store ice charges their charges and
    /// the chill; a kind that takes the cold otherwise answers itself.
    /// </summary>
    public virtual void OnLawnFrozen()
    {
        if (KindFacts.Of(thePlantType).StoresIceCharges)
        {
            attributeCount += FreezeCharges;
            TryBeDisable(1f);
            UpdateText();
        }
    }

    /// <summary>
    /// A fire line through its row reaches the plant: true when it takes the fire as food (a fire-loving kind), so an
    /// enemy fire line does not burn it. A plain plant takes none.
    /// </summary>
    public virtual bool OnFireLine() => false;

    /// <summary>
    /// A cherry blast reaching the plant feeds it instead of hurting it; true when it did. The base heals the kinds
    /// whose facts say the blast feeds them.
    /// </summary>
    public virtual bool FeedOnCherryBlast()
    {
        if (!KindFacts.Of(thePlantType).CherryFed)
        {
            return false;
        }
        Recover(200, DamageType.CherryExplode, true);
        return true;
    }

    /// <summary>
    /// Asked by a biting zombie before the bite lands; true when the plant answered the bite itself and the
    /// normal bite must not follow. The base answers with its kind's row of the bite table.
    /// </summary>
    public virtual bool OnEat(Zombie zombie) => BiteTable.Bite(zombie, this);

    /// <summary>
    /// Sets an attack-speed modifier. The change is added to <see cref="attackSpeedAdder"/>; with a positive
    /// <paramref name="during"/> it is withdrawn again after that many seconds of game time, unless the plant is
    /// gone by then.
    /// </summary>
    public void ModifySpeed(PlantSpeedAdder index, float value, float during)
    {
        speedAdder.TryGetValue(index, out float old);
        speedAdder[index] = value;
        float offset = value - old;
        attackSpeedAdder += offset;
        if (during > 0f)
        {
            StartCoroutine(WithdrawSpeed(index, offset, (int)(during * 1000f) / 1000f));
        }
    }

    IEnumerator WithdrawSpeed(PlantSpeedAdder index, float offset, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        speedAdder[index] = 0f;
        attackSpeedAdder -= offset;
    }

    /// <summary>
    /// Sets (or with <paramref name="add"/> raises) one damage modifier and recomputes <see cref="attackDamage"/>
    /// from the kind's table damage: the flat entries added, every other entry a factor added to 1, at least 1.
    /// Shooting boards and kinds without table damage keep their damage.
    /// </summary>
    public void ModifyDamage(PlantDamageAdder index, float value, bool add)
    {
        var lawn = Lawn;
        int tableDamage = PlantDataManager.GetPlantData(thePlantType)?.attackDamage ?? 0;
        if ((lawn != null && lawn.rules.Lawn.ShootingRange) || tableDamage == 0)
        {
            return;
        }
        if (index == PlantDamageAdder.PointEffect)
        {
            value = MathF.Min(value, 3f);
        }
        damageAdder[index] = add && damageAdder.TryGetValue(index, out float old) ? old + value : value;
        int flat = 0;
        float factor = 1f;
        foreach (var (key, entry) in damageAdder)
        {
            if (key is PlantDamageAdder.EveBuff_接二连三 or PlantDamageAdder.Invest_绕口令)
            {
                flat += (int)entry;
            }
            else
            {
                factor += entry;
            }
        }
        attackDamage = Math.Max(flat + ToWhole(factor * tableDamage), 1);
    }

    /// <summary>Links the plant with a like partner in the cell below or above it.</summary>
    public virtual void Connected(Plant partner)
    {
        connectPlant = partner;
        isConnected = true;
        if (Lawn.Upgraded(SharedUpgrades.Kind, SharedUpgrades.LinkedPartners))
        {
            ModifyDamage(PlantDamageAdder.Connect, 0.5f, false);
        }
    }

    /// <summary>Drops the partner link and the damage it gave.</summary>
    public virtual void DisConnected()
    {
        isConnected = false;
        connectPlant = null;
        ModifyDamage(PlantDamageAdder.Connect, 0f, false);
    }

    /// <summary>Tints every sprite of the plant that still exists.</summary>
    public void SetColor(float r, float g, float b, float a)
    {
        var color = new Color(r, g, b, a);
        foreach (var renderer in spriteRenderers)
        {
            if (renderer.Exists())
            {
                renderer.color = color;
            }
        }
    }

    /// <summary>Draws the plant grey.</summary>
    public void SetGray()
    {
        isGray = true;
        GameMaterial.SetMaterial(spriteRenderers, MaterialType.Gray);
    }

    /// <summary>Draws the plant in the wheat colour.</summary>
    public void SetWheat()
    {
        isGray = true;
        GameMaterial.SetMaterial(spriteRenderers, MaterialType.Wheat);
    }

    /// <summary>Brightens every sprite; the sprites take it clamped to 1..4.</summary>
    public void SetBrightness(float b)
    {
        brightness = b;
        GameMaterial.SetBrightness(spriteRenderers, b);
    }

    /// <summary>
    /// A contact of a plant whose animation stands still while it is eaten (its physics step sets its own pace
    /// back first): a zombie of its row that is eating this plant and not dying holds the pace at 0 for the step.
    /// </summary>
    protected void HoldStillWhileChewed(Collider2D other)
    {
        // Held still already in this step (a nut under a crowd hears a contact from each of its biters): looking
        // the zombie up again could change nothing. Only a plus zero counts, so that no bit of the pace changes.
        if (BitConverter.SingleToInt32Bits(thePlantSpeed) == 0)
        {
            return;
        }
        if (other.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == thePlantRow
            && ReferenceEquals(zombie.theAttackTarget, gameObject) && zombie.theStatus != ZombieStatus.Dying)
        {
            thePlantSpeed = 0f;
        }
    }

    /// <summary>Starts the hit flash, unless the plant is held lit.</summary>
    public void FlashOnce()
    {
        if (!alwaysLightUp)
        {
            lightCountDown = FlashSeconds;
        }
    }

    /// <summary>True when two points are close enough for a gliding plant to snap onto the target.</summary>
    public bool Near(float startX, float startY, float endX, float endY) =>
        Vector2.Distance(new Vector2(startX, startY), new Vector2(endX, endY)) <= MathF.Max(Time.timeScale, 1f) * 0.1f;

    /// <summary>One glide step of the foot point towards the point; it lands exactly there once near.</summary>
    public void MovePosition(float x, float y)
    {
        var foot = FootPoint;
        if (Near(foot.X, foot.Y, x, y))
        {
            return;
        }
        var before = transform.position;
        var d = new Vector2(x - foot.X, y - foot.Y);
        float length = d.Length();
        if (length > 0.00001f)
        {
            var step = d / length * moveSpeed * Time.deltaTime;
            transform.position = before + new Vector3(step, 0f);
        }
        foot = FootPoint;
        if (Near(foot.X, foot.Y, x, y))
        {
            Lawn.PlantFactory?.SetLayer(this, thePlantColumn, thePlantRow);
            transform.position = new Vector3(before.X + d.X, before.Y + d.Y, 0f);
        }
    }

    /// <summary>One glide step towards the plant position of the plant's own cell.</summary>
    public void PositionUpdate()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var target = Lawnf.GetPlantPosition(lawn, thePlantColumn, thePlantRow, thePlantType);
        MovePosition(target.X, target.Y);
    }

    /// <summary>The kind of the first pot of the cell; Nothing without one.</summary>
    public PlantType PotType
    {
        get
        {
            var lawn = Lawn;
            if (lawn == null)
            {
                return PlantType.Nothing;
            }
            foreach (var p in lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).plants)
            {
                if (p.Exists() && p.plantTag.potPlant)
                {
                    return p.thePlantType;
                }
            }
            return PlantType.Nothing;
        }
    }

    /// <summary>The pumpkin around the plant: one of its own cell, else a big pumpkin one cell to the left.</summary>
    public Plant? Pumpkin
    {
        get
        {
            var lawn = Lawn;
            if (lawn == null)
            {
                return null;
            }
            foreach (var p in lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).plants)
            {
                if (p.Exists() && p.plantTag.pumpkinPlant)
                {
                    return p;
                }
            }
            return thePlantColumn >= 2
                ? Lawnf.GetCertainPlant(thePlantColumn - 1, thePlantRow, PlantType.BigPumpkin, lawn)
                : null;
        }
    }

    /// <summary>The kind of <see cref="Pumpkin"/>; Nothing without one.</summary>
    public PlantType PumpkinType => Pumpkin?.thePlantType ?? PlantType.Nothing;

    /// <summary>
    /// Places an effect of the kind at a point in the plant's row, from the board's pool when the kind has one (a
    /// blast every second would copy a whole object tree each time). The kind names the effect: the particle
    /// table's slots from 79 on are not numbered as the kinds.
    /// </summary>
    protected GameObject? ShowParticle(ParticleType type, Vector3 position) => ShowParticle(type, position, thePlantRow);

    /// <summary>An effect of the kind at a point, on the particle layer of the given row.</summary>
    protected static GameObject? ShowParticle(ParticleType type, Vector3 position, int row) =>
        CreateParticle.ShowParticle(type, position, row);

    /// <summary>The extra rate, beside the frame time, at which the board's mode runs every attack countdown down.</summary>
    protected float ModeAttackSpeed => Lawn is { } lawn ? lawn.rules.Abyss.PlantAttackSpeed : 0f;

    /// <summary>
    /// The kind planted as a player plants it in the first cell of the plant's row, from <paramref name="fromColumn"/>
    /// rightwards, that takes it (a free cell, or a fusion with the plant there); none when no cell does. With
    /// <paramref name="groundFirst"/> a lily pad goes on water and a pot on a roof first, and stays there when the
    /// kind does not follow. Summoning plants send their helpers along the row this way.
    /// </summary>
    public Plant? PlantAlongRow(PlantType kind, int fromColumn, bool groundFirst = false)
    {
        if (Lawn is not { } board || Lawn.PlantFactory is not { } factory)
        {
            return null;
        }
        for (int column = Math.Max(0, fromColumn); column < board.columnNum; column++)
        {
            if (groundFirst)
            {
                switch (board.GetBoxType(column, thePlantRow))
                {
                    case BoxType.Water:
                        factory.SetPlant(column, thePlantRow, PlantType.LilyPad);
                        break;
                    case BoxType.Roof:
                        factory.SetPlant(column, thePlantRow, PlantType.Pot);
                        break;
                }
            }
            if (factory.SetPlant(column, thePlantRow, kind) is { } plant)
            {
                return plant;
            }
        }
        return null;
    }
}
