namespace Lawnguard.Tests.App.Applications;

public class ResourceTableTests
{
    /// <summary>
    /// Registers a template and returns what Load gives for the path. The tests expect the
    /// template's name to be the last part of the path, such as PeaSplat for
    /// Particle/Prefabs/PeaSplat, although the object is made with the whole path.
    /// </summary>
    static ObjectTemplate Register(string path)
    {
        Resources.RegisterTemplate(path, () => new GameObject(path));
        return Resources.Load<ObjectTemplate>(path)!;
    }

    /// <summary>Templates for every plant row, skin and cell object, as the art will provide them.</summary>
    static void RegisterPlantAndCellTemplates()
    {
        foreach (var (_, path) in PlantTemplateTable.NormalRows.Concat(PlantTemplateTable.SkinRows))
        {
            // The row's path already contains the start of the file name, so the ending is joined
            // without a slash: ".../EndoFlame2/EndoFlame2" becomes
            // ".../EndoFlame2/EndoFlame2prefab".
            Register(path + "prefab");
            Register(path + "preview");
        }
        foreach (var path in new[]
        {
            "Crater/CraterDay", "Crater/CraterNight", "ScaryPot/ScaryPot", "Ladder", "ScaryPot/ScaryPot_plant",
            "ScaryPot/ScaryPot_zombie", "FreezedPlant/IceBlock", "ScaryPot/ScaryPot_hypnoZombie",
            "ScaryPot/ScaryPot_obsidian", "ScaryPot/ScaryPot_gold",
        })
        {
            Register("GridItem/" + path);
        }
    }

    [Theory]
    [InlineData(0, "PeaSplat")]
    [InlineData(8, "PotaoParticle")]
    [InlineData(78, "GarlicCloud")]
    [InlineData(91, "Fume_magnet")]
    [InlineData(116, "Doom_portal")]
    public void Particle_slots_follow_the_games_own_numbering(int slot, string name)
    {
        using var scene = new MenuWorld(boot: false);
        // Templates under every particle kind's name too, so that a slot filled by kind would show.
        foreach (var kind in Enum.GetValues<ParticleType>())
        {
            Register("Particle/Prefabs/" + kind);
        }
        // OfType drops the null entries of the table, which stand for slots without a template.
        foreach (var n in GameAPP.ParticleSlotNames.OfType<string>())
        {
            Register("Particle/Prefabs/" + n);
        }
        scene.Boot();

        Assert.Equal(name, GameAPP.particlePrefab[slot]?.name);
        // The numbering has a gap of twelve empty slots between GarlicCloud at 78 and Fume_magnet
        // at 91.
        for (int i = 79; i <= 90; i++)
        {
            Assert.Null(GameAPP.particlePrefab[i]);
        }
        // The total guards the slots that no row of the theory names: one gained or lost elsewhere
        // changes it.
        Assert.Equal(105, GameAPP.particlePrefab.Count(t => t != null));
    }

    [Fact]
    public void Item_and_sprite_slots_hold_what_their_paths_name_and_share_templates_where_the_table_repeats()
    {
        using var scene = new MenuWorld(boot: false);
        Register("Items/Money/Silver");
        Register("Items/Sun/Sun");
        var sprite = new Sprite("s", 1, 1, () => new Image(1, 1));
        Resources.Register("Zombies/Zombie_Driver/SuperDriver/body_dmg1", sprite);
        scene.Boot();

        Assert.Equal("Sun", GameAPP.itemPrefab[0]?.name);
        Assert.Same(GameAPP.itemPrefab[34], GameAPP.itemPrefab[38]);
        // Assert.Same also passes for two nulls, so the shared slot must be shown to be filled.
        Assert.NotNull(GameAPP.itemPrefab[34]);
        // The drawn look answers every path of the table that nothing else registered.
        Assert.Equal("BigSun", GameAPP.itemPrefab[1]?.name);
        Assert.Null(GameAPP.itemPrefab[59]);
        Assert.Same(sprite, GameAPP.spritePrefab[33]);
        Assert.Equal(1024, GameAPP.spritePrefab.Length);
    }

    [Fact]
    public void Plant_skins_load_in_table_order_and_the_kind_list_ends_with_IceMine()
    {
        Scene.Reset();
        Resources.Clear();
        RegisterPlantAndCellTemplates();
        var rm = new ResourcesManager();

        // Every kind of the two tables once, the plain ones ascending, IceMine (only in the skin table) last.
        Assert.Equal(PlantTemplateTable.AllPlants, rm.allPlants);
        // Both sides are sorted, so this compares which kinds are there; their order is checked
        // separately.
        Assert.Equal(rm._plantPreviews.Keys.Order(), rm.allPlants.Order());
        Assert.Equal(PlantType.IceMine, rm.allPlants[^1]);
        Assert.Equal(rm.allPlants.SkipLast(1).OrderBy(k => (int)k), rm.allPlants.SkipLast(1));
        Assert.DoesNotContain(PlantType.MagnetBox, rm.allPlants);
        Assert.DoesNotContain(PlantType.MagnetInterface, rm.allPlants);
        Assert.False(rm.plantPrefabs.ContainsKey(PlantType.MagnetBox));
        // The list holds the normal template and the skins after it, so three entries mean skins 1
        // and 2. IceMine has a single entry because it has a skin row and no normal one.
        Assert.Equal(3, rm._plantPrefabs[PlantType.EndoFlame].Count);
        Assert.Equal(3, rm._plantPrefabs[PlantType.Squalour].Count);
        Assert.Equal(2, rm._plantPrefabs[PlantType.UltimateGatling].Count);
        Assert.Single(rm._plantPrefabs[PlantType.IceMine]);
        Assert.Single(rm._plantPrefabs[PlantType.Peashooter]);
        // Every plant has as many previews as prefabs, so one skin index fits both lists.
        Assert.Equal(rm._plantPrefabs.Keys.Select(k => rm._plantPrefabs[k].Count), rm._plantPrefabs.Keys.Select(k => rm._plantPreviews[k].Count));
        // No skin has been chosen yet, so there is nothing to save.
        Assert.Empty(rm.SkinDicToList());
        // One for each of the ten cell objects registered by the helper.
        Assert.Equal(10, rm.gridItemPrefabs.Count);
        Resources.Clear();
    }

    [Fact]
    public void A_saved_skin_choice_selects_that_template_and_is_saved_again()
    {
        Scene.Reset();
        Resources.Clear();
        RegisterPlantAndCellTemplates();
        var rm = new ResourcesManager();
        // Feeds in a saved choice as a loaded profile would. Index 2 must pick the EndoFlame2
        // template, and the same pair must come back from SkinDicToList.
        rm.SkinListToDic(new List<PlantSkinData> { new() { thePlantType = PlantType.EndoFlame, skinIndex = 2 } });

        var expected = Resources.Load<ObjectTemplate>("Plants/UniquePlants/Endoflame/EndoFlame2/EndoFlame2prefab");
        Assert.Same(expected, rm.plantPrefabs[PlantType.EndoFlame]);
        Assert.Equal(2, rm.GetSkin(PlantType.EndoFlame));
        // A kind without a choice answers 0, the index of the normal look.
        Assert.Equal(0, rm.GetSkin(PlantType.Nothing));
        var saved = Assert.Single(rm.SkinDicToList());
        Assert.Equal((PlantType.EndoFlame, 2), (saved.thePlantType, saved.skinIndex));
        Resources.Clear();
    }

    [Fact]
    public void A_skin_that_does_not_exist_leaves_the_normal_template_with_a_warning()
    {
        Scene.Reset();
        Resources.Clear();
        RegisterPlantAndCellTemplates();
        var rm = new ResourcesManager();
        var normal = rm.plantPrefabs[PlantType.Peashooter];
        // Opened after the constructor, so the captured warnings come from SetSkin alone.
        // Peashooter has just its normal template at index 0, which puts index 1 out of range.
        using var log = new LogCapture();
        rm.SetSkin(PlantType.Peashooter, 1);
        Assert.Same(normal, rm.plantPrefabs[PlantType.Peashooter]);
        Assert.Contains("类型为Peashooter的植物没有第1种皮肤", log.Warnings);
        Resources.Clear();
    }

    [Fact]
    public void Graves_stop_at_the_first_missing_number()
    {
        Scene.Reset();
        Resources.Clear();
        Register("GridItem/Grave/Graves_0");
        Register("GridItem/Grave/Graves_1");
        Register("GridItem/Grave/Graves_3");
        var rm = new ResourcesManager();
        // Empties whatever the constructor loaded, so the count comes from the next call alone.
        // Numbers 0 and 1 are found, 2 is missing, and 3 is not reached although it is registered.
        rm.gravePrefabs.Clear();
        rm.LoadGraves();
        Assert.Equal(2, rm.gravePrefabs.Count);
        Resources.Clear();
    }

    [Fact]
    public void A_missing_plant_template_stops_the_loading_with_an_error()
    {
        Scene.Reset();
        Resources.Clear();
        // One bullet template does exist, so an empty bullet list means that loading stopped at
        // the missing plant before it came to the bullets.
        Register("Bullet/Prefabs/" + Enum.GetValues<BulletType>().First(b => (int)b >= 0));
        // Has to be open before the constructor runs, since the constructor does the loading and
        // reports the error.
        using var log = new LogCapture();
        var rm = new ResourcesManager();
        Assert.Equal(new[] { "没有找到类型为Peashooter的植物Prefab" }, log.Errors);
        Assert.Empty(rm.allPlants);
        Assert.Empty(rm.allBullets);
        Resources.Clear();
    }

    [Fact]
    public void A_metal_item_is_placed_under_the_board_with_its_kind()
    {
        Scene.Reset();
        Resources.Clear();
        Resources.RegisterTemplate("Items/Helmet", () => new GameObject("Helmet", typeof(Bucket)));
        var items = new ItemManager();
        var board = new GameObject("Board").AddComponent<Board>();

        var helmet = items.SetBucket(board, BucketType.Helmet, new Vector2(1.5f, -2f));
        Assert.NotNull(helmet);
        Assert.Equal(BucketType.Helmet, helmet.theBucketType);
        Assert.Same(board.transform, helmet.transform.parent);
        Assert.Equal(new Vector3(1.5f, -2f, 0), helmet.transform.position);
        // No template is registered for the door, so the call returns null and does not throw.
        Assert.Null(items.SetBucket(board, BucketType.Door, Vector2.Zero));
        Resources.Clear();
    }
}
