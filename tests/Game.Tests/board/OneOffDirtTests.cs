using Plant = Lawnguard.Plant;

namespace Lawnguard.Tests.Boards;

/// <summary>
/// The dirt that mines and graves throw up as they rise, grab or send out a zombie, on a day lawn entered as the
/// menu enters it: nothing keeps it, so once it played no copy of it may lie on under the board. A copy left
/// switched off at every use is the fault: a long game piles them up for ever.
/// </summary>
public sealed class OneOffDirtTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1240).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Throwers => new() { "potato mine", "ice mine", "kelp mine", "grave" };

    [Theory]
    [MemberData(nameof(Throwers))]
    public void Dirt_thrown_up_goes_once_played_and_leaves_no_copy_under_the_board(string thrower)
    {
        // The particle table's dirt, as the game loads it at start.
        var template = Resources.Load<ObjectTemplate>("Particle/Prefabs/" + GameAPP.ParticleSlotNames[(int)ParticleType.PotatoRise]);
        GameWorld.ParticleTemplate((int)ParticleType.PotatoRise, Assert.IsType<ObjectTemplate>(template));
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        var board = Board.Instance!;
        List<GameObject> Dirt() => board.GetComponentsInChildren<Transform>(true)
            .Select(t => t.gameObject)
            .Where(go => go.transform.parent == board.transform && go.name.StartsWith(template.name, StringComparison.Ordinal))
            .ToList();
        int shown = 0;
        var seen = new HashSet<GameObject>();
        bool Watch(Func<bool> done)
        {
            foreach (var dirt in Dirt())
            {
                // A copy given out again is a new showing of it.
                if (dirt.activeInHierarchy && seen.Add(dirt))
                {
                    shown++;
                }
                else if (!dirt.activeInHierarchy)
                {
                    seen.Remove(dirt);
                }
            }
            return done();
        }

        switch (thrower)
        {
            case "potato mine":
            case "ice mine":
            case "kelp mine":
                {
                    var kind = thrower switch
                    {
                        "ice mine" => PlantType.IceMine,
                        "kelp mine" => PlantType.KelpMine_land,
                        _ => PlantType.PotatoMine,
                    };
                    var mine = Assert.IsAssignableFrom<PotatoMine>(world.MakeAsPlayer(kind, 2, 2));
                    world.RunUntil(() => Watch(() => mine.isAready), 20f, "the rise");
                    break;
                }
            default:
                {
                    var grave = Assert.IsType<Grave>(GridItem.SetGridItem(Board.Instance, 7, 1, GridItemType.Grave));
                    world.RunUntil(() => Watch(() => shown > 0), 1f, "the rise");
                    int risen = shown;
                    grave.SetZombie();
                    world.RunUntil(() => Watch(() => shown > risen), 1f, "the zombie sent out");
                    break;
                }
        }
        Assert.True(shown > 0, "no dirt was thrown up");
        world.RunUntil(() => Watch(() => Dirt().Count == 0), 10f, "the dirt gone once played");
        Assert.Empty(world.Log.Errors);
    }
}
