namespace Lawnguard;

// The lessons of the first lawns: fusion, the glove, the present box, zombie equipment, puff clusters and
// fertiliser.
public partial class TutorManager
{
    /// <summary>Fusion basics: a sunflower, a pea on it, then a gatling pea from peas.</summary>
    LessonStep[] Lesson1() =>
    [
        new("欢迎来到Lawnguard。", 3, 3),
        new("这里有着许多有趣的新植物和新玩法。", 4, 4),
        new("让我们先从资源获取开始吧！", 3, 3),
        new("请先种下一株向日葵。", 60),
        // A sunflower that already carries its pea counts too: a player ahead of the lesson is not held back.
        new("向日葵是很重要的生产植物，未来的阳光资源都靠她了！\n现在，试着把豌豆种到向日葵上", 60,
            Ready: () => AmongPlants(PlantType.SunFlower) || AmongPlants(PlantType.PeaSunFlower)),
        new("很好，你已经学会了Lawnguard最基础的操作！\n现在试试融合一个机枪射手！在豌豆上不断种豌豆就好！", 600, Act: () =>
        {
            // A gatling takes four peas (pea, double, split, gatling): the lesson gives all four.
            SetMissionCard(4, 2, PlantType.Peashooter);
            SetMissionCard(5, 2, PlantType.Peashooter);
            SetMissionCard(6, 2, PlantType.Peashooter);
            SetMissionCard(7, 2, PlantType.Peashooter);
            services.PlaySound(SoundType.Prize, 0.5f, 1f);
        }, Ready: () => AmongPlants(PlantType.PeaSunFlower)),
        new("干得不错！种植更多的植物，抵御僵尸的入侵吧！", 5, Ready: () => AmongPlants(PlantType.GatlingPea)),
    ];

    /// <summary>The glove: move a twin sunflower behind a nut.</summary>
    LessonStep[] Lesson4() =>
    [
        new("恭喜你解锁了手套，这是非常重要的道具", 4, 4),
        new("使用手套可以挪动植物，也可以使用手套挪动植物进行融合", 5, 5),
        new("现在试试将这个双子向日葵移动到坚果后面去", 60, Act: () =>
        {
            ClearPlant(9, 2);
            ClearPlant(5, 2);
            missionPlant = PlantAt(9, 2, PlantType.TwinFlower);
            PlantAt(5, 2, PlantType.CherryNut);
        }),
        // Eaten or fused away, the twin sunflower cannot be moved any more.
        new("你已经学会使用手套了！种植更多的植物，抵御僵尸的入侵吧！", 5, Ready: () => missionPlant!.thePlantColumn <= 4,
            Lost: () => !missionPlant.Exists()),
    ];

    /// <summary>The present box, then a cherry nut against a cherry newspaper zombie.</summary>
    LessonStep[] Lesson7() =>
    [
        new("礼盒，能开出全部的基础植物", 6, 6),
        new("现在试试将礼盒放到这个双发射手上", 60, Act: () => missionPlant = Demo(1, 2, PlantType.DoubleShooter)),
        new("你已经学会了如何使用礼盒！让我们进行下一步吧！", 3, 3, Ready: () => !missionPlant.Exists()),
        new("注意看1路有一个樱桃读报僵尸！用樱桃坚果防御他的子弹吧！", 5, Act: () =>
        {
            missionZombie = Spawn(0, ZombieType.CherryPaperZombie, 9.9f);
            SetMissionCard(4, 2, PlantType.CherryNut);
        }),
        new("干得好！种植更多的植物，抵御僵尸的入侵吧！", 5, Ready: () => !missionZombie.Exists()),
    ];

    /// <summary>Zombie equipment on plants: the bucket of a bucket-nut zombie onto a pea or a nut.</summary>
    LessonStep[] Lesson8() =>
    [
        new("你是否想过把僵尸的装备放到植物身上？", 4, 4),
        new("击败1路这个铁桶坚果僵尸！注意不要使用樱桃炸弹和大嘴花！", 60, Act: () =>
        {
            missionZombie = Spawn(0, ZombieType.BucketNutZombie, 9.9f);
            SetMissionCard(1, 2, PlantType.PeaMine);
            SetMissionCard(2, 2, PlantType.PeaMine);
            SetMissionCard(3, 2, PlantType.PotatoNut);
        }),
        // Gone without dying in sight (never spawned, or taken at once): no bucket to teach with.
        new("点击僵尸掉落的铁桶，放到豌豆射手或者坚果墙上吧！", 60,
            Ready: () => missionZombie!.beforeDying || missionZombie.theStatus == ZombieStatus.Dying, Lost: () => !missionZombie.Exists()),
        new("铁系植物！你前期的好伙伴！", 3, 3, Ready: () => AmongPlants(PlantType.IronPea) || AmongPlants(PlantType.IronNut)),
        new(PlantMoreText, 5),
    ];

    /// <summary>Three puffs in one cell, and a fusion onto all three at once.</summary>
    LessonStep[] Lesson10() =>
    [
        new("小喷菇是黑夜里十分重要的植物", 4, 4),
        new("一个格子里可以放3个小喷菇", 4, 4, Act: () =>
        {
            ClearPlant(2, 2);
            PlantAt(2, 2, PlantType.SmallPuff);
            PlantAt(2, 2, PlantType.SmallPuff);
            PlantAt(2, 2, PlantType.SmallPuff);
        }),
        // Onto the three puffs on purpose: the fusion is the lesson.
        new("往小喷菇聚落里面融合可以直接得到3个小喷菇的融合体", 4, 4, Act: () => PlantAt(2, 2, PlantType.SunFlower)),
        new(PlantMoreText, 5),
    ];

    /// <summary>Fertiliser: it grows a wall-nut into a tall-nut and heals a nut chomper.</summary>
    LessonStep[] Lesson13() =>
    [
        new("你解锁了肥料，定期在地图左上角出现", 4, 4),
        new("肥料可以让阳光菇立即长大", 4, 4),
        new("可以让大嘴花立即吞咽", 4, 4),
        new("总之肥料总是可以让植物进入下一阶段", 4, 4),
        new("这里有一个坚果墙，试试给他肥料会有什么效果", 60, Act: () => GiveFertiliser(Demo(2, 2, PlantType.WallNut))),
        new("肥料可以充当紫卡的作用，直接升级一些植物", 4, 4, Ready: () => Has(PlantType.TallNut)),
        new("现在试试用肥料点击这个大嘴坚果", 60, Act: () =>
        {
            missionPlant = Demo(3, 2, PlantType.NutChomper);
            missionPlant?.TakeDamage(3999, Plant.DamageType.Default);
            GiveFertiliser(missionPlant);
        }),
        // Eaten before it was healed: the lesson cannot be met any more.
        new("肥料可以给植物回满血", 4, 4, Ready: () => missionPlant!.thePlantHealth == missionPlant.thePlantMaxHealth,
            Lost: () => !missionPlant.Exists()),
        new(PlantMoreText, 5),
    ];
}
