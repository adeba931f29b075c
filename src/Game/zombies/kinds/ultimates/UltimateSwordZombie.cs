/*
 * Drives a four-phase boss whose theStatus runs from hammer to glove to shovel to dragon, and that
 * status picks the ability, the damage look and the tools put away. Update catches a spent health
 * bar before the base update sees it, sets wudi, and starts the change animation and blast chain.
 * NextPhase, handed over as defaultAction, ends the change by advancing the status, refilling
 * health and clearing wudi. AttributeEvent fires the abilities; the hammer and shovel strike
 * through delayed actions that must check their target again. In the dragon phase an empty bar is
 * left for the base class, and DieEvent returns the cards and tools.
 */
namespace Lawnguard;

/// <summary>
/// The ultimate sword zombie duels the player with the player's own tools: a hammer on the strongest plant of
/// each row, a glove that pulls the front zombie of each row nearer the house, a shovel on the cheapest plant,
/// and at last all three. Its first three health bars do not kill it: each ends in a chain of blasts and a
/// change to the next tool at full health. While it holds a tool, the player's own one is put away. When it
/// dies it gives back every plant it shovelled as a card.
/// </summary>
[ZombieKind(ZombieType.UltimateSwordZombie)]
[ZombieFacts(ZombieType.UltimateSwordZombie, TakesMiddleRow = true)]
public class UltimateSwordZombie : Zombie
{
    protected override bool SharesUltimateRules => true;

    /// <summary>
    /// Cold is not in this list, and AttributeEvent has a branch that lengthens the wait between
    /// abilities under it.
    /// </summary>
    protected override StatusImmunity ImmuneTo =>
        StatusImmunity.KnockBack | StatusImmunity.RealKnockBack | StatusImmunity.Butter | StatusImmunity.Freeze
        | StatusImmunity.PoisonBuildUp | StatusImmunity.Garlic;

    /// <summary>Seconds to the first ability.</summary>
    public const float FirstAbility = 7f;

    /// <summary>Seconds without abilities while a change of tool plays.</summary>
    public const float ChangeWait = 15f;

    /// <summary>The hammer blow's damage off Travel boards.</summary>
    public const int BlowDamage = 100;

    /// <summary>Invulnerable while a change of tool runs.</summary>
    public bool wudi;

    /// <summary>The centre of its blast chains, above its feet.</summary>
    public Transform? center1;

    /// <summary>The kinds of the plants it shovelled, in the order taken.</summary>
    public readonly List<PlantType> shovelPlants = new();

    /// <summary>
    /// The running blast chain, or null when none runs. Exploding uses it to keep two chains from
    /// overlapping.
    /// </summary>
    Coroutine? chain;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = FirstAbility;
        center1 = transform.Find("center1");
    }

    public override void Start()
    {
        base.Start();
        anim?.Play("enter", -1, 0f);
        // NextPhase is not called directly in this class; it is reached through this action, so a
        // change of tool stays open, with wudi set, until the action runs.
        defaultAction = NextPhase;
        theStatus = ZombieStatus.SwordZombie_hammer;
        // An idle one gets its phase and its entrance but keeps its place, and the player's hammer
        // is not put away.
        if (isIdle)
        {
            return;
        }
        var lawn = Lawn;
        if (lawn != null)
        {
            // Places it three below the column count: on a lawn of 9 columns, at column index 6,
            // with the height taken from the land at that x in its row.
            float x = Mouse.GetBoxXFromColumn(lawn.columnNum - 3);
            AdjustPosition(x, Mouse.GetLandY(x, theZombieRow), 0f);
        }
        ShowTool(LawnToolSwitch.Tool.Hammer, false);
    }

    static void ShowTool(LawnToolSwitch.Tool tool, bool shown) => LawnToolSwitch.Show(tool, shown);

    public override void Update()
    {
        // Must run before base.Update, so that the base class meets a health of 1 instead of an
        // empty bar in the first three phases.
        if (services.Status == GameStatus.InGame && theHealth <= 0)
        {
            // The animation trigger that leads out of the current phase. Null, as in the dragon
            // phase, means there is no further phase to change to.
            string? change = theStatus switch
            {
                ZombieStatus.SwordZombie_hammer => "to2",
                ZombieStatus.SwordZombie_glove => "to3",
                ZombieStatus.SwordZombie_shovel => "dragon",
                _ => null,
            };
            // wudi also serves as a latch: the trigger, the blasts and the long wait start once
            // per bar, however many frames the change lasts. theStatus stays on the old phase
            // until NextPhase.
            if (change != null && !wudi)
            {
                theHealth = 1;
                wudi = true;
                anim?.SetTrigger(change);
                Exploding();
                attributeCountDown = ChangeWait;
                // Shows the coming phase's look early. Hits are ignored during the change, so
                // BodyTakeDamage does not put the old look back through TakeDamage. The shovel
                // phase needs no step here, as its own hits already set look 1.
                if (theStatus == ZombieStatus.SwordZombie_hammer)
                {
                    Looks(5);
                }
                else if (theStatus == ZombieStatus.SwordZombie_glove)
                {
                    Looks(1);
                }
            }
            else if (change != null)
            {
                // The change is already running, so health emptied by some other path is only held
                // at 1 and nothing is started again.
                theHealth = 1;
            }
            else
            {
                // No phase is left: health stays at or below zero for base.Update, and the
                // invulnerability is dropped.
                wudi = false;
            }
        }
        base.Update();
    }

    /// <summary>The end of a change of tool: the next phase at full health, warmed and cleared.</summary>
    public void NextPhase()
    {
        switch (theStatus)
        {
            case ZombieStatus.SwordZombie_hammer:
                theStatus = ZombieStatus.SwordZombie_glove;
                ShowTool(LawnToolSwitch.Tool.Hammer, true);
                ShowTool(LawnToolSwitch.Tool.Glove, false);
                break;
            case ZombieStatus.SwordZombie_glove:
                theStatus = ZombieStatus.SwordZombie_shovel;
                ShowTool(LawnToolSwitch.Tool.Glove, true);
                ShowTool(LawnToolSwitch.Tool.Shovel, false);
                break;
            case ZombieStatus.SwordZombie_shovel:
                theStatus = ZombieStatus.SwordZombie_dragon;
                // The shovel is already away from the phase before; the glove and hammer were
                // handed back earlier and are now taken again, so all three are gone at once.
                ShowTool(LawnToolSwitch.Tool.Shovel, false);
                ShowTool(LawnToolSwitch.Tool.Glove, false);
                ShowTool(LawnToolSwitch.Tool.Hammer, false);
                break;
        }
        wudi = false;
        Recover(theMaxHealth);
        RemoveBuff(EffectType.Jala);
        Warm();
        // Replaces what is left of the 15 s set when the change began, so the new phase's first
        // ability comes 5 s from here.
        attributeCountDown = 5f;
        UpdateHealthText();
    }

    /// <summary>
    /// Each phase sets its next wait before acting: 3 s for the hammer, 4 s for the glove, 5 s for
    /// the shovel and for the dragon, which uses all three in one go. Any other status returns
    /// without an animation or a new wait.
    /// </summary>
    public override void AttributeEvent()
    {
        if (isIdle)
        {
            return;
        }
        switch (theStatus)
        {
            case ZombieStatus.SwordZombie_hammer:
                attributeCountDown = 3f;
                UseHammer();
                break;
            case ZombieStatus.SwordZombie_glove:
                attributeCountDown = 4f;
                UseGlove();
                break;
            case ZombieStatus.SwordZombie_shovel:
                attributeCountDown = 5f;
                UseShovel();
                break;
            case ZombieStatus.SwordZombie_dragon:
                attributeCountDown = 5f;
                UseShovel();
                UseHammer();
                UseGlove();
                break;
            default:
                return;
        }
        anim?.SetTrigger("skill");
        // Cold stretches the wait just set: with a coldSpeed of 0.5, the hammer's 3 s become 6 s.
        // The check above zero keeps the division valid.
        if (HasBuff(EffectType.Cold) && coldSpeed > 0f)
        {
            attributeCountDown /= coldSpeed;
        }
    }

    /// <summary>
    /// Leaves out flyers, pots and lilies as targets of the hammer and shovel. AnimHammer does not
    /// use this filter.
    /// </summary>
    static bool Standing(Plant plant) =>
        !plant.plantTag.flyingPlant && !plant.plantTag.potPlant && !TypeMgr.IsLily(plant.thePlantType);

    /// <summary>A hammer over the healthiest standing plant of every row, striking half a second later.</summary>
    public void UseHammer()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            Plant? best = null;
            foreach (var plant in Lawnf.GetPlantsByRow(lawn, row))
            {
                // The comparison is strict, so of two equally healthy plants the first one listed
                // is kept.
                if (plant.Exists() && Standing(plant) && (best == null || plant.thePlantHealth > best.thePlantHealth))
                {
                    best = plant;
                }
            }
            if (best == null)
            {
                continue;
            }
            var tool = ToolLook(lawn, "hammer", best.FootPoint + new Vector3(0.2f, 0.7f, 0f));
            // Damage and target are fixed now, at the pick; a change of theAttackDamage within the
            // half second does not alter this blow.
            int damage = theAttackDamage;
            var target = best;
            UltimateRules.Later(this, 0.5f, () =>
            {
                if (tool.Exists())
                {
                    Destroy(tool);
                }
                // The plant may have died or been dug up during the delay, in which case only the
                // tool's look is removed.
                if (!target.Exists())
                {
                    return;
                }
                // A pumpkin around the plant takes the blow in its place, though the plant's own
                // health decided the pick.
                var hit = target.Pumpkin ?? target;
                hit.TakeDamage(damage, Plant.DamageType.Default);
                hit.FlashOnce();
                services.PlaySound(SoundType.Bonk, 0.5f, 1f);
            });
        }
    }

    /// <summary>The front zombie of every row, bosses and flyers excepted, pulled 2.5 nearer the house.</summary>
    public void UseGlove()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            Zombie? front = null;
            foreach (var zombie in Lawnf.GetZombiesByRow(row, false))
            {
                // Keeps the zombie with the greatest x, which is the one farthest from the house.
                // With zombies at x 3 and x 6 in a row, the one at 6 is taken and set down at 3.5.
                if (zombie.Exists() && !TypeMgr.IsBossZombie(zombie.theZombieType) && !TypeMgr.IsAirZombie(zombie.theZombieType)
                    && (front == null || zombie.FootPoint.X > front.FootPoint.X))
                {
                    front = zombie;
                }
            }
            if (front == null)
            {
                continue;
            }
            float x = front.FootPoint.X - 2.5f;
            float y = Mouse.GetLandY(x, row);
            // The move happens at once, unlike the hammer's and shovel's strikes; the delayed
            // action below only removes the glove's look.
            front.AdjustPosition(x, y, front.transform.position.Z);
            services.PlaySound(SoundType.Plant2, 0.5f, 1f);
            var tool = ToolLook(lawn, "glove", new Vector3(x, y + 1f, 0f));
            UltimateRules.Later(this, 0.5f, () =>
            {
                if (tool.Exists())
                {
                    Destroy(tool);
                }
            });
        }
    }

    /// <summary>A shovel over the cheapest standing plant of the lawn, digging it up half a second later.</summary>
    public void UseShovel()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        Plant? cheapest = null;
        int cost = int.MaxValue;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (!plant.Exists() || !Standing(plant))
            {
                continue;
            }
            // A kind without plant data counts as costing 0, so it is preferred to one with a
            // price. On equal cost the first plant found stays chosen.
            int c = PlantDataManager.GetPlantData(plant.thePlantType)?.cost ?? 0;
            if (c < cost)
            {
                cost = c;
                cheapest = plant;
            }
        }
        if (cheapest == null)
        {
            return;
        }
        var tool = ToolLook(lawn, "shovel", cheapest.FootPoint + new Vector3(0.3f, 0.5f, 0f));
        var target = cheapest;
        UltimateRules.Later(this, 0.5f, () =>
        {
            if (tool.Exists())
            {
                Destroy(tool);
            }
            if (!target.Exists())
            {
                return;
            }
            // The kind is recorded only when the plant is really dug up, so a plant lost during
            // the delay earns no card in DieEvent.
            var kind = target.thePlantType;
            target.Die(Plant.DieReason.ByShovel);
            shovelPlants.Add(kind);
            services.PlaySound(SoundType.Plant2, 0.5f, 1f);
        });
    }

    /// <summary>Animation event of the skill: a blow that shakes the lawn and hits every plant.</summary>
    public void AnimHammer()
    {
        services.PlaySound(SoundType.GargantuarThump, 0.5f, 1f);
        ScreenShake.TriggerShake(0.05f);
        var lawn = Lawn;
        // Sound and shake come before this check, so an idle one still thumps but hurts nothing.
        if (isIdle || lawn == null)
        {
            return;
        }
        // The board's rules decide between its own attack damage and the fixed 100.
        int damage = lawn.rules.Questions.SwordBlowsAtAttackDamage ? theAttackDamage : BlowDamage;
        foreach (var plant in Lawnf.GetAllPlants())
        {
            if (!plant.Exists())
            {
                continue;
            }
            var hit = plant.Pumpkin ?? plant;
            hit.TakeDamage(damage, Plant.DamageType.Default);
            hit.FlashOnce();
        }
    }

    /// <summary>Animation event: the blast chain.</summary>
    public void Explode() => Exploding();

    /// <summary>Eight blasts about its centre, a fifth of a second apart; they stop if it leaves first.</summary>
    public void Exploding()
    {
        // A new call cuts off a chain still running and starts again from the first of eight
        // blasts. Phase changes, the animation event and death all come through here.
        if (chain != null)
        {
            StopCoroutine(chain);
        }
        chain = StartCoroutine(Chain());
    }

    System.Collections.IEnumerator Chain()
    {
        // Blasts fall at 0, 0.2 and so on up to 1.4 s, and the handle is cleared 0.2 s after the
        // last. The centre is read anew for each blast, so the chain follows the zombie as it
        // moves.
        for (int i = 0; i < 8; i++)
        {
            var lawn = Lawn;
            var at = center1.Exists() ? center1!.position : FootPoint + new Vector3(0f, 1f, 0f);
            var p = new Vector2(at.X + Random.Range(-0.2f, 0.2f), at.Y + Random.Range(0f, 2f));
            Lawnf.ZombieExplode(p, lawn, isMindControlled, theZombieRow, Plant.DamageType.JackboxExplode, 1800, 1_000_000);
            yield return new WaitForSeconds(0.2f);
        }
        chain = null;
    }

    /// <summary>
    /// Builds the picture of a tool at a world position. It hangs on the lawn and not on the
    /// zombie, so it stays over its target; the caller must destroy it. Any kind other than hammer
    /// or glove is drawn as a shovel.
    /// </summary>
    static GameObject ToolLook(Board lawn, string kind, Vector3 at)
    {
        var sprite = ArtSprites.Get("sword-tool/" + kind, 60, 60, c =>
        {
            switch (kind)
            {
                case "hammer":
                    c.FillRect(26, 18, 8, 38, ArtPalette.Rgb(120, 80, 40));
                    c.FillRoundedRect(8, 4, 44, 18, 4, ArtPalette.Rgb(150, 150, 160));
                    break;
                case "glove":
                    c.FillEllipse(30, 32, 20, 22, ArtPalette.Rgb(235, 235, 240));
                    c.FillRect(14, 6, 6, 20, ArtPalette.Rgb(235, 235, 240));
                    break;
                default:
                    c.FillRect(27, 4, 6, 30, ArtPalette.Rgb(120, 80, 40));
                    c.FillRoundedRect(16, 30, 28, 26, 8, ArtPalette.Rgb(170, 170, 180));
                    break;
            }
        }, new Vector2(0.5f, 0.5f));
        var go = new GameObject("Sword" + kind);
        go.transform.SetParent(lawn.transform, false);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sprite = sprite;
        return go;
    }

    /// <summary>
    /// Passes value out of 10 as if it were health, so the look follows the phase and not the real
    /// health: 10 is whole, 5 is half and 1 is a tenth.
    /// </summary>
    void Looks(int value)
    {
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(value, 10, part.gameObject);
            }
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        Exploding();
        var foot = FootPoint;
        // One card for each plant dug up, so a kind taken twice drops twice.
        foreach (var kind in shovelPlants)
        {
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), kind, 0);
        }
        // All three are returned whatever the phase, so the player is not left without a tool that
        // some phase had put away.
        ShowTool(LawnToolSwitch.Tool.Shovel, true);
        ShowTool(LawnToolSwitch.Tool.Glove, true);
        ShowTool(LawnToolSwitch.Tool.Hammer, true);
    }

    /// <summary>
    /// While wudi is set, a hit is dropped whole, before the base class can act on it. A squash is
    /// passed on as NormalAll, so the base class does not treat it as a squash.
    /// </summary>
    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        if (wudi)
        {
            return;
        }
        base.TakeDamage(theDamageType == DmgType.Squash ? DmgType.NormalAll : theDamageType, theDamage, reportType, fix);
    }

    /// <summary>
    /// Only lowers health and refreshes the phase's look; an emptied bar is dealt with in the next
    /// Update. The dragon phase has no case and keeps the look it already had.
    /// </summary>
    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        switch (theStatus)
        {
            case ZombieStatus.SwordZombie_hammer:
                Looks(10);
                break;
            case ZombieStatus.SwordZombie_glove:
                Looks(5);
                break;
            case ZombieStatus.SwordZombie_shovel:
                Looks(1);
                break;
        }
    }

    /// <summary>
    /// Left empty on purpose of the override: the base handling of lasting contact does not run for
    /// this kind.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>
    /// Touching a living, mind-controlled zombie in its own row kills it outright, whatever its
    /// health; one that is flying is spared.
    /// </summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Zombie>(out var zombie) && zombie.isMindControlled && zombie.theZombieRow == theZombieRow
            && zombie.theStatus != ZombieStatus.Flying && zombie.Alive)
        {
            zombie.Die(0);
        }
    }
}
