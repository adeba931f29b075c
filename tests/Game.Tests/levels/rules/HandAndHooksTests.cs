using System.Reflection;

namespace Lawnguard.Tests.Levels.Rules;

using Plant = Lawnguard.Plant;

/// <summary>
/// The hand's questions, the level's hooks and the menus' questions pass down a board's stacked rules: every layer
/// that holds them is heard, the nearest first, through layers that do not, and over the level's flags at the bottom.
/// </summary>
public sealed class HandAndHooksTests : IDisposable
{
    readonly GameWorld world = GameWorld.LevelWithCards(1, 6723);

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    readonly List<string> heard = new();

    // The flags at the bottom, a layer that hears, a layer that holds neither part, a layer that hears, top.
    void StackLayers(Func<float, float>? lowGain = null, Func<float, float>? highGain = null)
    {
        board.AddRules((b, below) => new Hearing(b, below, "low", heard, lowGain));
        board.AddRules((b, below) => new Deaf(b, below));
        board.AddRules((b, below) => new Hearing(b, below, "high", heard, highGain));
    }

    [Fact]
    public void A_card_planted_is_heard_by_each_layer_that_listens_nearest_first()
    {
        StackLayers();

        world.PlantByCard(PlantType.Peashooter, 2, 2);

        Assert.Equal(new[] { "high made Peashooter", "low made Peashooter", "high set Peashooter", "low set Peashooter" }, heard);
    }

    [Theory]
    // A normal sun brings 25: the flags halve it first, then the low layer adds 10, then the high one doubles.
    [InlineData(false, 70)]
    [InlineData(true, 45)]
    public void A_banked_sun_passes_the_flags_then_each_layer_upwards(bool lessSun, int banked)
    {
        board.SetFlags(f => f with { lessSun = lessSun }).SetSun(100);
        StackLayers(lowGain: s => s + 10, highGain: s => s * 2);

        Assert.Equal(banked, world.SunBanked(ItemType.NormalSun));
    }

    [Theory]
    // The top layer prices only the peashooter; the layer under the one that holds no hand prices it and the
    // sunflower; the wall-nut keeps its stat price.
    [InlineData(PlantType.Peashooter, 5)]
    [InlineData(PlantType.SunFlower, 9)]
    [InlineData(PlantType.WallNut, 50)]
    public void A_dealt_card_shows_the_price_of_the_nearest_layer_that_fixes_one(PlantType kind, int price)
    {
        board.AddRules((b, below) => new Pricing(b, below, new() { [PlantType.Peashooter] = 7, [PlantType.SunFlower] = 9 }));
        board.AddRules((b, below) => new Deaf(b, below));
        board.AddRules((b, below) => new Pricing(b, below, new() { [PlantType.Peashooter] = 5 }));

        Assert.Equal(price, world.DealtCard(kind).theSeedCost);
    }

    // A part's neutral answers stand below the last layer that holds it; one it left to the part's own default
    // would pass the question to itself for ever.
    public static TheoryData<Type> Parts => new() { typeof(IHandRules), typeof(ILevelHooks), typeof(ILevelMenus) };

    [Theory]
    [MemberData(nameof(Parts))]
    public void The_neutral_answers_answer_every_question_themselves(Type part)
    {
        var neutral = part.GetField("Neutral", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        var map = neutral.GetType().GetInterfaceMap(part);
        var passedOn = map.InterfaceMethods.Where((m, i) => map.TargetMethods[i].DeclaringType == part).Select(m => m.Name);

        Assert.Empty(passedOn);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    // A layer's answer is heard only as the part's member: one written without the part, or with another signature,
    // compiles and is never asked.
    public void Every_answer_a_rules_layer_gives_to_a_question_of_the_part_is_heard(Type part)
    {
        var questions = part.GetMethods().Where(m => !m.IsStatic).Select(m => m.Name).ToHashSet();
        var unheard = new List<string>();
        foreach (var layer in typeof(BoardRules).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(BoardRules))))
        {
            var heard = part.IsAssignableFrom(layer) ? layer.GetInterfaceMap(part).TargetMethods : [];
            unheard.AddRange(layer.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(m => questions.Contains(m.Name) && !heard.Contains(m))
                .Select(m => $"{layer.Name}.{m.Name}"));
        }

        Assert.Empty(unheard);
    }

    sealed class Hearing(Board board, BoardRules below, string name, List<string> heard, Func<float, float>? gain)
        : BoardRules(board, below), ILevelHooks
    {
        public void OnNewPlant(Plant plant)
        {
            heard.Add($"{name} made {plant.thePlantType}");
            HooksBelow.OnNewPlant(plant);
        }

        public void OnPlantSet(Plant plant)
        {
            heard.Add($"{name} set {plant.thePlantType}");
            HooksBelow.OnPlantSet(plant);
        }

        public float SunGained(float amount) => (gain ?? (s => s))(HooksBelow.SunGained(amount));
    }

    sealed class Pricing(Board board, BoardRules below, Dictionary<PlantType, int> prices) : BoardRules(board, below), IHandRules
    {
        public int? CardPrice(PlantType kind) => prices.TryGetValue(kind, out int price) ? price : HandBelow.CardPrice(kind);
    }

    sealed class Deaf(Board board, BoardRules below) : BoardRules(board, below);
}
