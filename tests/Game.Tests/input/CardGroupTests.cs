/*
 * Runs the chooser's group column through real clicks and checks it against the groups held in the
 * game's config. OpenChooser fills the config first and then makes the HUD, because the column's
 * buttons are built from the stored groups. Child 0 of the column is the save button and the
 * stored groups follow from child 1. The last test needs no chooser: it calls the config's own
 * load step on a damaged list.
 */
namespace Lawnguard.Tests.PlayerInput;

/// <summary>The player's stored card groups in the chooser: saving the bank, refilling it, deleting, and read files.</summary>
public sealed class CardGroupTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainCards();

    /// <summary>
    /// The groups live in GameAPP's config, which all tests share, so they are cleared here or they
    /// would show up in another test's column.
    /// </summary>
    public void Dispose()
    {
        GameAPP.config.savedCardGroups.Clear();
        world.Dispose();
    }

    SeedLibrary library = null!;

    Transform Column => Board.Instance.Hud!.selectCardGroupLayout!;

    /// <summary>
    /// Call this before using library or Column: both rely on the HUD made here. Groups passed in
    /// replace whatever the config held.
    /// </summary>
    void OpenChooser(params SavedCardGroup[] stored)
    {
        GameAPP.config.savedCardGroups.Clear();
        GameAPP.config.savedCardGroups.AddRange(stored);
        world.Sounds(SoundType.Buzzer);
        world.StillBoard();
        var hud = world.NewHud();
        hud.Bottom!.SetActive(true);
        RectTransform.Of(hud.Bottom).anchoredPosition = new Vector2(0, 0);
        world.Step(2);
        library = hud.Bottom.GetComponent<SeedLibrary>()!;
    }

    /// <summary>
    /// Aims at the centre of the widget's world bounds and goes through the pointer, so a widget
    /// that is covered or out of place fails the test.
    /// </summary>
    void Click(Component widget)
    {
        var centre = RectTransform.Of(widget.gameObject).worldBounds.center;
        world.ClickAt(new Vector3(centre.X, centre.Y, 0));
    }

    /// <summary>
    /// Throws when no card matches both the kind and the extra mark; BankCard is the variant that
    /// falls back to a new card.
    /// </summary>
    CardUI ChooserCard(PlantType kind, bool extra = false) =>
        Lawnf.GetChilds<CardUI>(library.transform).Last(c => c.thePlantType == kind && c.isExtra == extra);

    static SavedCardGroup Group(params PlantType[] kinds) => new()
    {
        name = SeedLibrary.NewGroupName,
        savedCards = kinds.Select(k => new SavedCard { plantType = k }).ToList(),
    };

    [Fact]
    public void Saving_stores_the_bank_without_gift_boxes_and_a_tenth_group_is_refused()
    {
        // Eight stored groups leave one free place under the limit of nine, so the first save fits
        // and the second does not.
        OpenChooser(Enumerable.Range(0, 8).Select(_ => Group(PlantType.Peashooter)).ToArray());
        Assert.Equal(1 + 8, Column.childCount);
        var hud = Board.Instance.Hud!;
        foreach (var kind in new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Present, PlantType.CherryBomb, PlantType.PotatoMine })
        {
            var card = BankCard(kind);
            Assert.True(hud.AddCardToBank(card, true));
        }
        world.Step();

        Click(Column.GetChild(0));
        Assert.Equal(9, GameAPP.config.savedCardGroups.Count);
        var saved = GameAPP.config.savedCardGroups[^1];
        // Six cards went in and the present is left out, which gives the five that the message
        // counts; the others keep their bank order.
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.CherryBomb, PlantType.PotatoMine },
            saved.savedCards.Select(c => c.plantType));
        Assert.Equal("成功保存5张卡牌至自定义卡组中", GameWorld.Message);
        Assert.Equal(1 + 9, Column.childCount);
        // Checked before the refused save, so the buzzer heard afterwards can come from that
        // second click alone.
        Assert.False(GameWorld.Played(SoundType.Buzzer));

        Click(Column.GetChild(0));
        Assert.Equal(9, GameAPP.config.savedCardGroups.Count);
        Assert.Equal("自定义卡组已达上限", GameWorld.Message);
        Assert.True(GameWorld.Played(SoundType.Buzzer));
    }

    // A card of the chooser (the present is not offered on this board, so it comes from its own template).
    CardUI BankCard(PlantType kind) =>
        Lawnf.GetChilds<CardUI>(library.transform).LastOrDefault(c => c.thePlantType == kind && !c.isExtra)
        ?? Ui.Cards.BankStrip.NewCard(kind);

    [Fact]
    public void A_group_button_refills_the_bank_in_saved_order_and_its_cross_deletes_it()
    {
        // Holds one entry for each special case: a gift box, a second copy of a kind, and a number
        // that no plant has.
        var group = Group(PlantType.WallNut, PlantType.Peashooter, PlantType.Present, PlantType.Peashooter, (PlantType)9999);
        OpenChooser(group);
        var hud = Board.Instance.Hud!;
        // Gift boxes leave a group as its button is made.
        Assert.DoesNotContain(group.savedCards, c => c.plantType == PlantType.Present);
        // A card already in the bank shows that using a group empties the bank first instead of
        // adding to it.
        hud.AddCardToBank(ChooserCard(PlantType.SunFlower), true);
        world.Step();

        var button = Column.GetChild(1);
        Assert.Equal(SeedLibrary.NewGroupName, button.GetComponentInChildren<UIText>()!.text);
        Click(button);
        world.Step(30);
        // The sunflower went back; one peashooter card exists, so the second copy has no match and is skipped.
        Assert.Equal(new[] { PlantType.WallNut, PlantType.Peashooter }, hud.Cards.Select(c => c.thePlantType));

        var cross = button.GetChild(SeedLibrary.DeleteChild);
        Assert.True(cross.gameObject.activeSelf);
        // The save button carries the same cross as a child but keeps it hidden, since there is no
        // group behind it to delete.
        Assert.False(Column.GetChild(0).GetChild(SeedLibrary.DeleteChild).gameObject.activeSelf);
        Click(cross);
        Assert.Empty(GameAPP.config.savedCardGroups);
        Assert.False(button.Exists());
    }

    [Fact]
    public void A_bank_with_a_fixed_card_takes_no_group()
    {
        OpenChooser(Group(PlantType.WallNut));
        var hud = Board.Instance.Hud!;
        var fixedCard = ChooserCard(PlantType.SunFlower);
        hud.AddCardToBank(fixedCard, true);
        // Marked after the card is in the bank: the mark is what makes the group button refuse,
        // and the bank must then stay as it was.
        fixedCard.preSelected = true;
        world.Step();

        Click(Column.GetChild(1));
        Assert.Equal("卡槽上有被固定的卡牌，无法使用自定义卡组", GameWorld.Message);
        Assert.Equal(new[] { PlantType.SunFlower }, hud.Cards.Select(c => c.thePlantType));
    }

    [Fact]
    public void A_read_file_keeps_nine_groups_of_known_kinds()
    {
        var config = new GameConfig();
        // Twelve groups, each with one known and one unknown kind; the null put in front makes 13
        // entries, and index 1 is then the first real group.
        config.savedCardGroups = Enumerable.Range(0, 12).Select(_ => Group(PlantType.Peashooter, (PlantType)123456)).ToList();
        config.savedCardGroups.Insert(0, null!);
        config.savedCardGroups[1].savedCards.Add(null!);
        config.OnLoad();
        // Nine real groups remain although a null stood first, so the null does not use up one of
        // the nine places.
        Assert.Equal(9, config.savedCardGroups.Count);
        Assert.All(config.savedCardGroups, g => Assert.Equal(new[] { PlantType.Peashooter }, g.savedCards.Select(c => c.plantType)));
    }
}
