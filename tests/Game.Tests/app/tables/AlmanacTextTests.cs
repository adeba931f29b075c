/*
 * Checks the almanac loader through its records and through Lawnf.GetName, which looks names up by
 * kind. Each test opens a MenuWorld, calls Reload to read the texts again, and then queries the
 * loaded data. The second test writes, spoils and deletes a LawnStrings.json in the data folder,
 * and must reload after each change because names come from what was last loaded.
 */
using Lawnguard.AlmanacData;

namespace Lawnguard.Tests.App.Tables;

/// <summary>The almanac texts: a record for every kind, the slot's own copy in place of the built-in one, and names.</summary>
public class AlmanacTextTests
{
    [Fact]
    public void Every_plant_and_zombie_kind_has_a_record_with_a_name_of_its_own()
    {
        using var world = new MenuWorld();
        // The capture opens before the reload, so that errors logged while loading reach the check
        // at the end.
        using var log = new LogCapture();
        AlmanacDataLoader.Reload();
        var plantNames = new Dictionary<string, PlantType>();
        foreach (var kind in Enum.GetValues<PlantType>().Where(static k => k != PlantType.Nothing))
        {
            var record = AlmanacDataLoader.GetPlantData(kind);
            Assert.True(record != null, $"{kind} has no almanac record");
            Assert.False(string.IsNullOrWhiteSpace(record!.name), $"{kind} has no name");
            // TryAdd refuses a name already held, and the message then gives both kinds that share
            // it.
            Assert.True(plantNames.TryAdd(record.name, kind), $"{kind} and {plantNames.GetValueOrDefault(record.name)} share \"{record.name}\"");
            Assert.False(string.IsNullOrEmpty(record.info));
        }
        var zombieNames = new Dictionary<string, ZombieType>();
        foreach (var kind in Enum.GetValues<ZombieType>().Where(static k => k != ZombieType.Nothing))
        {
            var record = AlmanacDataLoader.GetZombieData(kind);
            Assert.True(record != null, $"{kind} has no almanac record");
            Assert.True(zombieNames.TryAdd(record!.name, kind), $"{kind} and {zombieNames.GetValueOrDefault(record.name)} share \"{record.name}\"");
        }
        // The names the levels' own texts use.
        Assert.Equal(("芦荟医师", "钢竹", "究极樱桃射手"),
            (Lawnf.GetName(PlantType.LotusAloes), Lawnf.GetName(PlantType.ShulkBamboo), Lawnf.GetName(PlantType.UltimateGatling)));
        Assert.NotEmpty(AlmanacDataLoader.almanacData.details);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_slot_copy_replaces_the_built_in_text_whole_and_a_broken_one_falls_back()
    {
        using var world = new MenuWorld();
        string path = Path.Combine(SaveInfo.GetDataPath(), "LawnStrings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Two records of the peashooter (the later one counts) and no sunflower.
        File.WriteAllText(path, """
            {"plants":[{"name":"甲","seedType":0},{"name":"乙","seedType":0}],"zombies":[{"name":"不读","theZombieType":0}]}
            """);
        AlmanacDataLoader.Reload();
        // Both peashooter records stay in the list; only the lookup by kind settles on the later
        // one.
        Assert.Equal(2, AlmanacDataLoader.almanacData.plants.Count);
        Assert.Equal("乙", Lawnf.GetName(PlantType.Peashooter));
        // The slot's file has no sunflower, and the built-in name does not fill the gap.
        Assert.Equal(Lawnf.Unnamed, Lawnf.GetName(PlantType.SunFlower));
        // The zombie list comes from its own file only.
        Assert.NotEqual("不读", Lawnf.GetName(ZombieType.NormalZombie));

        using (var log = new LogCapture())
        {
            File.WriteAllText(path, "{ not json");
            AlmanacDataLoader.Reload();
            // Broken JSON is logged once and does not throw out of Reload.
            Assert.Single(log.Errors);
        }
        // The built-in name is back, so the records of the earlier good copy were not kept.
        Assert.Equal("豌豆射手", Lawnf.GetName(PlantType.Peashooter));

        File.Delete(path);
        AlmanacDataLoader.Reload();
        // The sunflower had no name under the slot's copy; with the file gone, a reload finds the
        // built-in one again.
        Assert.Equal("向日葵", Lawnf.GetName(PlantType.SunFlower));
    }
}
