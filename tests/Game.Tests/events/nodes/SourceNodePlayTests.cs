/*
 * Plays through a level to check that event sources fire from real play, not from direct calls.
 * Each source is paired with a counter before Enter, and the steps share one peashooter: it is
 * planted and clicked, shoots a zombie, then is eaten. The order matters, since the plant must
 * survive the first two steps and be the one that dies in the third.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>
/// The event sources of a custom level's graph heard in play on the drawn board: a click on a planted peashooter,
/// the peashooter's peas killing a zombie, and a zombie eating the peashooter.
/// </summary>
public class SourceNodePlayTests
{
    [Fact]
    public void A_click_on_the_drawn_plant_a_zombie_shot_dead_and_a_plant_eaten_run_their_sources()
    {
        using var level = new CustomLevelBoard();
        (T source, CounterNode runs) Heard<T>() where T : EventNodeBase, new()
        {
            var source = level.Add<T>();
            var runs = level.Add<CounterNode>();
            level.Link(source, "触发", runs, "触发");
            return (source, runs);
        }
        var clicked = Heard<OnPlantClickNode>();
        var mouse = Heard<OnMouseClickNode>();
        var shot = Heard<OnZombieDieNode>();
        var eaten = Heard<OnPlantDieNode>();
        int Runs(CounterNode counter) => CustomLevelBoard.Running(counter).currentCount;
        level.Enter(PlantType.Peashooter);
        var world = level.World;
        var pea = world.PlantCard(PlantType.Peashooter, 1, 1);
        // Planting from the card may itself use the mouse, so the general click count is compared
        // with this baseline. The plant click is expected to be exactly 1.
        int clicks = Runs(mouse.runs);

        world.ClickPlant(pea);
        Assert.Equal((clicks + 1, 1), (Runs(mouse.runs), Runs(clicked.runs)));
        Assert.Same(pea, CustomLevelBoard.Running(clicked.source).clickedPlant);

        // Same row as the peashooter and further right, so its peas can hit.
        var walker = world.Zombie(1, 6f);
        world.RunUntil(() => Runs(shot.runs) == 1, 60, "the zombie shot dead");
        Assert.Same(walker, CustomLevelBoard.Running(shot.source).GetPortValue<Zombie?>("僵尸", null));

        // Starts 0.8 to the right of the plant and is given a speed of 1, so it reaches the plant
        // and eats it.
        var eater = world.Tough(1, pea.transform.position.X + 0.8f);
        eater.theOriginSpeed = 1f;
        world.RunUntil(() => Runs(eaten.runs) == 1, 60, "the peashooter eaten");
        Assert.Same(pea, CustomLevelBoard.Running(eaten.source).currentPlant);
        Assert.Contains("[OnPlantDieNode] 触发植物死亡事件: Peashooter", level.Lines);
        Assert.Contains("[OnZombieDieNode] 触发僵尸死亡事件: NormalZombie", level.Lines);
        Assert.Empty(level.Errors);
    }
}
