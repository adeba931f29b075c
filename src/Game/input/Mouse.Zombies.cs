namespace Lawnguard;

// Zombie cards on the pointer: taking one, its figure and copy on the pointer, and setting its zombie on the lawn.
public partial class Mouse
{
    /// <summary>The refusal of a cell where no flame can stand on the boards that feed zombies to flames.</summary>
    public const string NoPlaceHere = "这里无法放置";

    /// <summary>Where the computer-opponent boards' zombies walk on, whatever the pointer column.</summary>
    public const float RightEdgeX = 9.9f;

    /// <summary>Takes the zombie card when the sun covers it and it is ready; a refusal buzzes.</summary>
    public void ClickZombieCard(IZECard card)
    {
        mouseItemType = MouseItemType.Zombie_preview;
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null || b.boardPurse.theSun < card.theSeedCost || !card.isAvailable)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        card.PickUp();
        theIZECardOnMouse = card;
        theZombieTypeOnMouse = card.theZombieType;
        CreateZombieOnMouse(card.theZombieType);
        services.PlaySound(SoundType.SeedLift, 0.5f, 1f);
    }

    /// <summary>The zombie's figure on the pointer and its half-clear copy drawn just behind it.</summary>
    public void CreateZombieOnMouse(ZombieType type)
    {
        var at = PointerWorld();
        var factory = board.ZombieFactory;
        var figure = factory?.CreateZombiePreview(type, new Color(1, 1, 1, 1), transform, at);
        if (figure == null)
        {
            // A kind without a template still shows what is carried: its card picture.
            figure = new GameObject("ZombieOnMouse") { tag = CreatePlant.PreviewTag };
            figure.transform.SetParent(transform, false);
            var look = figure.AddComponent<SpriteRenderer>();
            Sprite? sprite = null;
            services.Resources?.zombieSprites.TryGetValue(type, out sprite);
            look.sprite = sprite;
            look.sortingLayerName = "up1";
            look.sortingOrder = 30000;
            figure.transform.position = new Vector3(at.X, at.Y, 0);
        }
        figure.tag = CreatePlant.PreviewTag;
        theItemOnMouse = figure;
        var copy = factory?.CreateZombiePreview(type, new Color(1, 1, 1, 0.5f), transform, at);
        if (copy != null)
        {
            copy.tag = CreatePlant.PreviewTag;
            if (copy.GetComponent<SortingGroup>() is { } group)
            {
                group.sortingOrder -= 1;
            }
            copy.transform.position = s_parked;
            preview = copy;
        }
    }

    /// <summary>
    /// Sets the carried zombie in the pointer row. On zombie-placing boards it enters at the red line when the
    /// pointer is left of it (a bungee drops where the pointer is); the sun is checked again before anything is
    /// made, so a card is never paid below nothing.
    /// </summary>
    public void TryToSetZombieByCard()
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null || theIZECardOnMouse is not { } card)
        {
            return;
        }
        if (PutBackAboveLawn())
        {
            return;
        }
        var kind = theZombieTypeOnMouse;
        var rules = BoardRules.Of(b);
        int col = theMouseColumn, row = theMouseRow;
        if (rules.ThisLevel.VasesEdited)
        {
            ScaryPotManager.CreateScaryPot(kind, col, row);
            PutDownItem();
            return;
        }
        int column = SnapsToRedLine(b, kind, col) ? b.config.redLineColumn : col;
        float x = GetBoxXFromColumn(column);
        if (b.boardPurse.theSun < card.theSeedCost)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            return;
        }
        if (rules.Flags.imZombieBoss)
        {
            if (!FeedFlame(b, card, kind, col, row))
            {
                return;
            }
        }
        else if (!PlaceZombie(b, card, kind, rules, x, row, column, col))
        {
            return;
        }
        if (theItemOnMouse.Exists())
        {
            Destroy(theItemOnMouse);
        }
        ClearItemOnMouse(false);
    }

    bool FeedFlame(Board b, IZECard card, ZombieType kind, int col, int row)
    {
        var flame = b.GetComponent<CreatePlant>()?.SetPlant(col, row, PlantType.EndoFlame);
        if (flame == null)
        {
            services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            b.Texts.ShowText(NoPlaceHere, 3, false);
            return false;
        }
        card.CD = 0;
        if (flame is EndoFlame spawner)
        {
            spawner.ZombieType = kind;
        }
        flame.thePlantAttackInterval = card.fullCD;
        flame.attributeCountdown = KindFacts.Of(kind).FlameSendsAtOnce ? Time.deltaTime : Random.Range(3f, 7f);
        b.boardPurse.UseSun(card.theSeedCost);
        card.PutDown();
        return true;
    }

    bool PlaceZombie(Board b, IZECard card, ZombieType kind, BoardRules rules, float x, int row, int column, int pointerColumn)
    {
        var factory = b.ZombieFactory;
        if (factory == null)
        {
            return false;
        }
        var zombie = rules.Flags.Iz_ai ? factory.SetZombie(row, kind, RightEdgeX)
            : rules.Flags.isIZ || b.boardVicotry is IZVictory ? factory.SetZombie(row, kind, x)
            : factory.SetZombieWithMindControl(row, kind, x);
        if (zombie == null)
        {
            return false;
        }
        var sound = b.GetBoxType(column, row) == BoxType.Water ? SoundType.ZombieSplash
            : Random.Range(0, 2) == 0 ? SoundType.Plant : SoundType.Plant2;
        services.PlaySound(sound, 0.5f, 1f);
        if (zombie is BungiZombie bungi)
        {
            bungi.targetColumn = pointerColumn;
        }
        b.boardPurse.UseSun(card.theSeedCost);
        card.PutDown();
        if (rules.Flags.Iz_ai)
        {
            card.CD = 0;
        }
        return true;
    }
}
