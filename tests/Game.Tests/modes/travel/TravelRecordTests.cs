/*
 * Pins down how TravelData is saved and how its counters behave. Records go through JsonRecords to
 * text, and one is read back to show which members survive and which belong to the current board
 * alone. The key test compares names and order together, so adding, renaming or moving a saved
 * member breaks it.
 */
using System.Text.Json;
using Lawnguard.Engine;

namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelRecordTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fresh_record_writes_every_key_in_order_with_the_reserved_ones_empty()
    {
        // A record with nothing set must still write its keys, so empty lists and zero values are
        // not left out.
        using var doc = JsonDocument.Parse(JsonRecords.ToJson(new TravelData(), false));
        var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();

        Assert.Equal(
        [
            "unlockedPlants", "advBuffs", "advBuffs_lv2", "travelDebuffs", "unlockedWeaks", "investmentBuffs",
            "ultiBuffs", "ultiBuffs_lv2", "difficulty", "shieldCount", "extraRefreshCount", "moreLuckyStrike",
            "damageAmplification", "pointsBonus", "usePoint", "hideActive", "ArmorPiercing", "jalaMore", "investBuffs",
            "routeBossType", "travelDifficulty", "travelProcess", "invest_challenge", "curseMode", "map",
        ], keys);
        // These three keys are present in the text but carry nothing: an empty array, false and 0.
        Assert.Equal(0, doc.RootElement.GetProperty("advBuffs_lv2").GetArrayLength());
        Assert.False(doc.RootElement.GetProperty("curseMode").GetBoolean());
        Assert.Equal(0, doc.RootElement.GetProperty("map").GetInt32());
    }

    [Fact]
    public void A_record_read_back_keeps_its_lists_and_numbers_and_loses_the_per_board_maps()
    {
        // The values differ from the defaults, so a member lost on the way shows up as a mismatch.
        // temp_round is set to 5 to prove that it is not saved.
        var data = new TravelData
        {
            routeBossType = ZombieType.UltimateFootballZombie,
            travelDifficulty = TravelDifficulty.Invest,
            travelProcess = TravelProcess.Fast,
            difficulty = 4,
            moreLuckyStrike = 0.25f,
            temp_round = 5,
        };
        data.advBuffs.AddRange([(AdvBuff)2, AdvBuff.至极手速]);
        data.ultiBuffs.Add((UltiBuff)2);
        data.investmentBuffs.AddRange([InvestBuff.藏一手, InvestBuff.完美开局]);
        // SetIDA adds to what the plant has, 0.1 + 0.2 = 0.3, while SetSpeed replaces it, so 1
        // then 2 gives 2 and not 3. The sum is compared to four decimals because float addition is
        // inexact.
        data.SetIDA(PlantType.Peashooter, 0.1f);
        data.SetIDA(PlantType.Peashooter, 0.2f);
        data.SetSpeed(PlantType.Peashooter, 1f);
        data.SetSpeed(PlantType.Peashooter, 2f);
        Assert.Equal(0.3f, data.GetIDA(PlantType.Peashooter), 4);
        Assert.Equal(2f, data.GetSpeed(PlantType.Peashooter));

        Assert.True(JsonRecords.TryFromJson<TravelData>(JsonRecords.ToJson(data, false), out var back, out _));

        Assert.Equal(data.advBuffs, back!.advBuffs);
        Assert.Equal(data.investmentBuffs, back.investmentBuffs);
        Assert.Equal((UltiBuff)2, Assert.Single(back.ultiBuffs));
        Assert.Equal((ZombieType.UltimateFootballZombie, TravelDifficulty.Invest, TravelProcess.Fast, 4, 0.25f),
            (back.routeBossType, back.travelDifficulty, back.travelProcess, back.difficulty, back.moreLuckyStrike));
        // A plant without an entry reads as 0, which is how the dropped maps show after loading.
        Assert.Equal(0f, back.GetIDA(PlantType.Peashooter));
        Assert.Equal(0f, back.GetSpeed(PlantType.Peashooter));
        Assert.Equal(0, back.temp_round);
    }

    [Fact]
    public void Buff_levels_and_refreshes_count_as_the_record_holds_them()
    {
        var data = new TravelData();
        // An entry in the second-level list alone is enough for level 2; it need not be in
        // ultiBuffs as well. An entry in neither list has level 0.
        data.ultiBuffs_lv2.Add((UltiBuff)9);
        data.Refresh();

        Assert.Equal(2, data.GetBuffLevel((UltiBuff)9));
        Assert.Equal(0, data.GetBuffLevel((UltiBuff)10));
        // One Refresh on a new record gives -1, so the count is not held at zero.
        Assert.Equal(-1, data.extraRefreshCount);
    }
}
