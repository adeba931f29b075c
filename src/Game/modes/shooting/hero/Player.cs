/*
 * Drives the hero from two engine callbacks that both stop short while the game is not in
 * progress. Update runs the weapons, then movement, gift pick-up and ally summons, in that order
 * because pick-up depends on the moving flag that Move sets. FixedUpdate regenerates health and
 * then weighs contacts, where Touch chooses between Crush with TakeDamage and Die. Buffs come in
 * through GetBuff, which mostly changes plain stat fields that later frames read, and keeps its
 * counts in BuffCountDic. Gift boxes belong to the list on PlayerShootingManager, and this code
 * removes them from it as they are opened or found dead.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The hero of the player-shooting levels. The player walks it over the lawn with W/A/S/D; its weapons fire by
/// themselves. A zombie that touches it on its row is weighed against its health: the hero either crushes the
/// zombie and loses the zombie's health, or dies and the level is lost. It picks up gift boxes while walking,
/// summons charmed allies, regenerates by its level, and the camera follows it when Space toggles that.
/// </summary>
public class Player : Entity
{
    public const string TemplatePath = "PlayerPrefabs/Player";
    public const string DiedReason = "你被僵尸撞死了";
    public const string UpgradeText = "武器上限+1（最多4），所有武器等级上限+2，全体伤害+10%\n生命恢复+100/秒生命上限+5000，免费刷新次数+1";

    /// <summary>How near a gift box must be to be picked up, and the seconds between ally summons.</summary>
    public const float PickUpReach = 1f, SummonInterval = 10f;

    /// <summary>The services of the board the hero fights on; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    /// <summary>The view when the camera does not follow the hero.</summary>
    public static readonly Vector3 WideView = new(10, 0, -200);
    public const float WideSize = 10f;

    /// <summary>
    /// Order matters: the WeaponUpgrade buffs address weapons by position. Entries may be dead, so
    /// Update and TryGetWeapon test Exists first.
    /// </summary>
    public readonly List<PlayerWeapon> playerWeapons = new();
    public readonly List<Transform> weaponTransforms = new();
    public Transform? center;
    public Transform? backShoot;
    public SpriteSlider? healthSlider;
    public float moveSpeed = 10;
    public float basicDamage = 1;
    /// <summary>
    /// Works as a multiplier on health: Touch compares defence times health with the zombie's, and
    /// divides the health lost by it.
    /// </summary>
    public float defence = 1;
    public float fireDamage = 1;
    /// <summary>
    /// Derived at the end of each Move from moreDamagePerColumn and the hero's column, so a value
    /// written here by other code lasts only until the next in-game frame.
    /// </summary>
    public float moreDamageByColumn = 1;
    public float moreDamagePerColumn;
    public float strikeRate;
    public float strikeDamage = 0.5f;
    public int currentHealth = 50000;
    public int maxHealth = 50000;
    public int level = 1;
    public int refreshCount = 1;
    public bool cameraFollow;
    public bool moving;
    public Towards towards = Towards.Left;
    /// <summary>
    /// How often each buff was taken; a missing key counts as zero. CheckPresent holds these counts
    /// against each buff's maximum.
    /// </summary>
    public readonly Dictionary<PlayerBuff, int> BuffCountDic = new();
    public IEffect? flash;
    public Transform? mainCamera;
    public SortingGroup? sortingGroup;
    public float timer_summonZombie;
    /// <summary>
    /// Seconds left in which contacts crush zombies at no cost in health. The Invincible buff sets
    /// it to 15 and Update counts it down, so it stands still while the game is not in progress.
    /// </summary>
    public float timer_invisiable;

    /// <summary>The collider whose overlaps with zombies are the hero's contacts.</summary>
    public Collider2D? col;

    int _zombieLayer;
    /// <summary>
    /// One buffer shared by every instance to spare an allocation per physics step; its contents
    /// mean something only inside a single Contacts call.
    /// </summary>
    static readonly List<Collider2D> s_contacts = ScratchLists.List<Collider2D>();

    /// <summary>The hero's foot point.</summary>
    public Vector3 FootPoint => axis.Exists() ? axis!.position : transform.position;

    public int Row => Mouse.GetRowFromY(FootPoint.X, FootPoint.Y);

    public int Column => Mouse.GetColumnFromX(FootPoint.X);

    public override void Awake()
    {
        base.Awake();
        col ??= GetComponent<Collider2D>();
        _zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);
    }

    /// <summary>
    /// Overwrites the column and strike stats, so values given to them before Start do not last.
    /// The flash is built on spriteRenderers, which must be filled by then.
    /// </summary>
    public override void Start()
    {
        sortingGroup ??= GetComponent<SortingGroup>();
        flash = new FlashAbility(spriteRenderers);
        mainCamera = Camera.main?.transform;
        moreDamagePerColumn = 0;
        strikeRate = 0;
        strikeDamage = 0.5f;
        RefreshBar();
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        // Indexing with a fresh Count lets a weapon's OnUpdate change the list, where a foreach
        // would throw.
        for (int i = 0; i < playerWeapons.Count; i++)
        {
            if (playerWeapons[i].Exists())
            {
                playerWeapons[i].OnUpdate();
            }
        }
        Move();
        if (moving)
        {
            if (sortingGroup != null)
            {
                // The sorting layer follows the foot's row, and is only looked up again on frames
                // with movement.
                sortingGroup.sortingLayerName = LayerOfRow(Lawnf.GetRowFromY(FootPoint.Y));
            }
            CheckPresent();
        }
        SummonZombies();
        if (timer_invisiable > 0)
        {
            timer_invisiable = Math.Max(0, timer_invisiable - Time.deltaTime);
            flash?.Main();
        }
    }

    /// <summary>
    /// Names for rows 0 to 11 are built once, so that walking does not create a string each frame.
    /// </summary>
    static readonly string[] s_layers = Enumerable.Range(0, 12).Select(r => "bullet" + r.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The cast to uint turns a negative row into a huge number, so one comparison covers both
    /// ends; row -1 falls through to a freshly built name instead of failing on the array.
    /// </summary>
    static string LayerOfRow(int row) => (uint)row < (uint)s_layers.Length ? s_layers[row]
        : "bullet" + row.ToString(CultureInfo.InvariantCulture);

    void Move()
    {
        moving = false;
        var b = board;
        // Without a board the limits are those of a lawn of 5 rows and 9 columns.
        int rows = b?.rowNum ?? 5, columns = b?.columnNum ?? 9;
        float step = moveSpeed * Time.deltaTime;
        var foot = FootPoint;
        var d = Vector3.Zero;
        // Each key tests the foot as it stood before this frame's step, so the hero can pass a
        // limit by up to one step. Two keys add up to a diagonal, and the last one handled decides
        // the facing: W with D faces right.
        if (Lawnf.GetKey(KeyCode.W) && foot.Y < Lawnf.GetBoxYFromRow(0, 5) + 0.2f)
        {
            d.Y += step;
            Face(Towards.Up);
        }
        if (Lawnf.GetKey(KeyCode.A) && foot.X > Lawnf.GetBoxXFromColumn(0))
        {
            d.X -= step;
            Face(Towards.Left);
        }
        if (Lawnf.GetKey(KeyCode.S) && foot.Y > Lawnf.GetBoxYFromRow(rows - 1, 5) - 0.2f)
        {
            d.Y -= step;
            Face(Towards.Down);
        }
        if (Lawnf.GetKey(KeyCode.D) && foot.X < Lawnf.GetBoxXFromColumn(columns - 1))
        {
            d.X += step;
            Face(Towards.Right);
        }
        if (moving)
        {
            transform.position += d;
        }
        if (Input.GetKeyUp(KeyCode.Space))
        {
            cameraFollow = !cameraFollow;
        }
        if (Camera.main is { } camera)
        {
            var eye = camera.transform;
            if (cameraFollow)
            {
                var p = transform.position;
                // The step doubles as the share of the remaining distance: speed 10 over 0.02 s
                // closes 20% of it. The clamp keeps a long frame from overshooting the hero, and
                // the depth is pinned to that of WideView.
                var at = Vector3.Lerp(eye.position, new Vector3(p.X, p.Y, WideView.Z), Math.Clamp(step, 0, 1));
                eye.position = new Vector3(at.X, at.Y, WideView.Z);
            }
            else
            {
                // Written every frame while not following, so other changes to the main camera's
                // size or position do not last in this mode.
                camera.orthographicSize = WideSize;
                eye.position = WideView;
            }
        }
        // With 0.03 per column, column 5 gives 1.15 and column 0 gives 1.
        moreDamageByColumn = moreDamagePerColumn * Column + 1;
    }

    void Face(Towards direction)
    {
        moving = true;
        towards = direction;
    }

    public override void FixedUpdate()
    {
        // Stands before the status check so that a flash already begun goes on while the game is
        // not in progress.
        flash?.OnFixedUpdate();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (currentHealth < maxHealth)
        {
            // Level 1 gains nothing and each further level adds 100 per second. The cast drops
            // fractions each step: level 2 over 0.025 s earns 2.5 and gets 2.
            currentHealth += (int)(Time.deltaTime * (level * 100 - 100));
            RefreshBar();
        }
        Contacts();
    }

    // Every zombie touching the hero this step is weighed; the first that the hero cannot crush ends the level.
    void Contacts()
    {
        if (col == null || !col.enabled)
        {
            return;
        }
        s_contacts.Clear();
        var bounds = col.bounds;
        // The query uses the collider's axis-aligned bounds, so it is only a coarse pick; Touch
        // does the finer tests of row and state. Zombies are handled in turn, each meeting the
        // health the previous one left.
        Physics2D.OverlapBox(bounds.center, bounds.size, 0, s_contacts, _zombieLayer);
        for (int i = 0; i < s_contacts.Count; i++)
        {
            if (s_contacts[i].GetComponent<Zombie>() is { } zombie && zombie.Exists() && Touch(zombie))
            {
                return;
            }
        }
    }

    /// <summary>One contact with a zombie; true when it killed the hero.</summary>
    public bool Touch(Zombie zombie)
    {
        // Charmed, dying and off-land zombies, and those whose row differs from the hero's, pass
        // without effect even when the colliders overlap.
        if (zombie.isMindControlled || zombie.beforeDying || zombie.theStatus == ZombieStatus.Dying
            || zombie.theZombieRow != Row || !Lawnf.InLandStatus(zombie.theStatus))
        {
            return false;
        }
        // Must come before the health comparison, or a strong zombie would kill an invincible
        // hero.
        if (timer_invisiable > 0)
        {
            Crush(zombie);
            return false;
        }
        int a = zombie.CurrentFirstHealth;
        float x = defence * currentHealth;
        // With 50000 health and defence 2 the hero stands for 100000: a zombie of 20000 is crushed
        // and costs 10000. A tie goes to the hero, who is left with about zero health.
        if (x < a)
        {
            // The losing hero still deals all it stood for to the zombie before the level ends.
            zombie.TakeDamage(DmgType.Normal, (int)x, PlantType.Nothing, false);
            Die();
            return true;
        }
        Crush(zombie);
        TakeDamage(a / defence);
        return false;
    }

    /// <summary>
    /// Health and both armours are emptied first, so the single point of damage has nothing left to
    /// wear down; Die is then called outright.
    /// </summary>
    static void Crush(Zombie zombie)
    {
        zombie.theHealth = zombie.theFirstArmorHealth = zombie.theSecondArmorHealth = 0;
        zombie.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, false);
        zombie.Die(0);
    }

    /// <summary>
    /// Takes the amount as given, since Touch has already divided by defence, and drops the
    /// fraction. Reaching zero here does not end the level; only a later Touch does that.
    /// </summary>
    public void TakeDamage(float lastDamage)
    {
        currentHealth -= (int)lastDamage;
        flash?.Main();
        RefreshBar();
    }

    /// <summary>
    /// Applies no ceiling, so health may stand above maxHealth; regeneration then rests until it
    /// falls below again.
    /// </summary>
    public void Recover(int value)
    {
        currentHealth += value;
        RefreshBar();
    }

    /// <summary>The hero is run down: the level is lost.</summary>
    public void Die()
    {
        // A board already over does not open the lose menu a second time.
        if (board == null || !board.over)
        {
            UIMgr.EnterLoseMenu(DiedReason);
        }
    }

    void RefreshBar()
    {
        if (healthSlider != null)
        {
            healthSlider.value = maxHealth > 0 ? (float)currentHealth / maxHealth : 0f;
        }
    }

    // Walking over a gift box opens it into a random hero buff.
    void CheckPresent()
    {
        var presents = PlayerShootingManager.Instance?.presents;
        if (presents == null)
        {
            return;
        }
        var foot = FootPoint;
        // Runs backwards so that RemoveAt does not make the loop skip a box.
        for (int i = presents.Count - 1; i >= 0; i--)
        {
            var box = presents[i];
            if (!box.Exists())
            {
                presents.RemoveAt(i);
                continue;
            }
            var at = box.axis.Exists() ? box.axis!.position : box.transform.position;
            // Measured on the ground plane without depth; a box at exactly the reach stays closed.
            if (Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(foot.X, foot.Y)) >= PickUpReach)
            {
                continue;
            }
            box.Die(Plant.DieReason.Default);
            presents.RemoveAt(i);
            var candidates = new List<PlayerBuff>();
            foreach (var buff in Lawnf.GetEnumValues<PlayerBuff>())
            {
                // A maximum of 0 means no limit; with a maximum of 3, a buff taken three times
                // drops out. Buffs without a description are not drawn.
                if (PlayerShootingData.PlayerDescription.TryGetValue(buff, out var entry)
                    && (entry.maximum == 0 || entry.maximum > GetBuffCount(buff)))
                {
                    candidates.Add(buff);
                }
            }
            GetBuff(candidates[Random.Range(0, candidates.Count)]);
            services.PlaySound(SoundType.Diamond, 0.5f, 1f);
        }
    }

    // Every ten seconds, for each ally buff, one charmed zombie per row near the hero, three times as fast.
    void SummonZombies()
    {
        timer_summonZombie -= Time.deltaTime;
        if (timer_summonZombie >= 0)
        {
            return;
        }
        // The timer starts at zero, so the first round comes at once. It restarts even when no
        // ally buff is held, so a newly taken one may wait up to the full interval.
        timer_summonZombie = SummonInterval;
        // Levels 1 to 4, 5 to 14, 15 to 24, and 25 upwards.
        var kind = level < 5 ? ZombieType.PeaShooterZombie
            : level < 15 ? ZombieType.IronPeaZombie
            : level <= 24 ? ZombieType.GatlingFootballZombie
            : ZombieType.GatlingBlackFootball;
        int rows = board?.rowNum ?? 0;
        // Two ally buffs on five rows ask for ten zombies. Without a board rows is 0, which keeps
        // the inner loop from touching it.
        for (int n = GetBuffCount(PlayerBuff.ZombieHelp); n > 0; n--)
        {
            for (int row = 0; row < rows; row++)
            {
                float x = transform.position.X + Random.Range(-1f, 1f);
                if (board.ZombieFactory?.SetZombieWithMindControl(row, kind, x, true) is { } ally)
                {
                    ally.theOriginSpeed *= 3;
                }
            }
        }
    }

    /// <summary>One hero level: more health, damage and free refreshes.</summary>
    public void Upgrade()
    {
        level++;
        board.Texts.ShowText(UpgradeText, 7, false);
        // Current and maximum health rise by the same amount, so the health missing stays the
        // same. The raised level also feeds regeneration, the kind of ally, and the star and
        // cactus damage.
        currentHealth += 5000;
        maxHealth += 5000;
        basicDamage += 0.1f;
        refreshCount++;
        RefreshBar();
    }

    /// <summary>The first held weapon of the kind.</summary>
    public bool TryGetWeapon(PlayerWeaponType type, out PlayerWeapon weapon)
    {
        foreach (var held in playerWeapons)
        {
            if (held.Exists() && held.theWeaponType == type)
            {
                weapon = held;
                return true;
            }
        }
        // The out value is null on failure, so callers may use it only after a true result.
        weapon = null!;
        return false;
    }

    public int GetBuffCount(PlayerBuff playerBuff) => BuffCountDic.GetValueOrDefault(playerBuff);

    /// <summary>Applies one hero buff, announced by its text and counted.</summary>
    public void GetBuff(PlayerBuff playerBuff)
    {
        if (PlayerShootingData.PlayerDescription.TryGetValue(playerBuff, out var entry))
        {
            board.Texts.ShowText(entry.text, 5, false);
        }
        // Counted before the switch and whatever its outcome, so a buff whose condition fails
        // still uses up one of its maximum. ZombieHelp has no case: SummonZombies works from its
        // count alone.
        BuffCountDic[playerBuff] = GetBuffCount(playerBuff) + 1;
        int weapons = playerWeapons.Count;
        var manager = PlayerShootingManager.Instance;
        switch (playerBuff)
        {
            case PlayerBuff.Defence:
                defence += 0.1f;
                break;
            case PlayerBuff.LevelUp:
                Upgrade();
                break;
            case PlayerBuff.Refresh:
                refreshCount += 2;
                break;
            case PlayerBuff.BigStar:
                if (board != null && BigStar.Drop(board, false) is { } star)
                {
                    star.baseDamage = level * BigStar.Damage;
                }
                break;
            case PlayerBuff.UltimateCactus:
                Cactuses();
                break;
            case PlayerBuff.Solar:
                // Only one Solar stands at a time; taking the buff again just has it set its
                // damage anew.
                if (!Solar.Instance.Exists() && board != null)
                {
                    Solar.Place(board, transform);
                }
                Solar.Instance?.SetDamage();
                break;
            case PlayerBuff.Sun:
                if (board != null)
                {
                    board.boardPurse.theSun *= 2;
                }
                break;
            case PlayerBuff.Turn:
                foreach (var zombie in Lawnf.GetAllZombies(false))
                {
                    zombie.SetMindControl(0);
                }
                break;
            case PlayerBuff.Weapons1:
                // Two weapons on a maximum of 50000 add 25000. Current health is untouched, so the
                // new room has to be regenerated.
                maxHealth += (int)(weapons * 0.25f * maxHealth);
                break;
            case PlayerBuff.Weapons2 when manager != null:
                manager.moneyProduction += 5 * weapons;
                break;
            case PlayerBuff.Weapons3:
                // Four weapons give a factor of about 0.72.
                CheaperDraws(1 - 0.07f * weapons);
                break;
            case PlayerBuff.Weapons4:
                basicDamage += 0.1f * weapons;
                break;
            case PlayerBuff.Money when manager != null:
                manager.moneyProduction += 5;
                break;
            case PlayerBuff.DamageLessHealth:
                maxHealth = (int)(maxHealth * 0.75f);
                basicDamage += 0.3f;
                break;
            case PlayerBuff.LevelUpWeapon:
                manager?.Evolution(false);
                break;
            case PlayerBuff.Invincible:
                timer_invisiable = 15;
                break;
            case PlayerBuff.BulletTime:
                foreach (var zombie in Lawnf.GetAllZombies(false))
                {
                    // Sets a fixed speed rather than scaling, and only for zombies present now;
                    // later arrivals keep their own.
                    zombie.theOriginSpeed = 0.2f;
                }
                break;
            case PlayerBuff.RightColumn:
                moreDamagePerColumn += 0.01f;
                break;
            case PlayerBuff.Strike1:
                strikeRate += 0.05f;
                break;
            case PlayerBuff.StrikeDamage:
                strikeDamage += 0.1f;
                break;
            case PlayerBuff.WeaponUpgrade1 or PlayerBuff.WeaponUpgrade2 or PlayerBuff.WeaponUpgrade3 or PlayerBuff.WeaponUpgrade4:
                // Relies on the four WeaponUpgrade values being consecutive in the enum. The
                // number picks both the weapon and the gain: the third buff raises the third
                // weapon by 30%, so 200 becomes 260.
                int n = playerBuff - PlayerBuff.WeaponUpgrade1 + 1;
                if (weapons >= n)
                {
                    var weapon = playerWeapons[n - 1];
                    weapon.damage += (int)(weapon.damage * 0.1f * n);
                }
                break;
        }
        // Several cases change maxHealth directly, so the bar is redrawn once here for all of
        // them.
        RefreshBar();
    }

    // A top-tier cactus at the left of every row for three seconds.
    void Cactuses()
    {
        if (board?.GetComponent<CreatePlant>() is not { } factory)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            if (factory.SetPlant(0, row, PlantType.UltimateCactus, null, default, true, true) is { } cactus)
            {
                cactus.attackDamage = level * 300;
                GameAPP.delayAction?.SetAction(() =>
                {
                    // The cactus may have died or been removed within the three seconds, so it is
                    // tested again when the delayed action runs.
                    if (cactus.Exists())
                    {
                        cactus.Die(Plant.DieReason.Default);
                    }
                }, 3f);
            }
        }
    }

    static void CheaperDraws(float factor)
    {
        foreach (var card in Board.Instance.Hud?.Cards ?? new List<CardUI>())
        {
            if (card is SpecialCard { theCardType: FunctionCardType.PlayerExtractBuff } special)
            {
                // Scales the card's current cost, so repeated buffs multiply together. The search
                // ends at the first matching card, and without a HUD nothing happens.
                special.theSeedCost = (int)(special.theSeedCost * factor);
                special.d = factor;
                return;
            }
        }
    }
}
