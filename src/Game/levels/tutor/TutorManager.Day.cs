namespace Lawnguard;

// The lessons of the first lawns: fusion, the glove, the present box, zombie equipment, puff clusters and
// fertiliser.
public partial class TutorManager
{
    /// <summary>Fusion basics: a sunflower, a pea on it, then a gatling pea from peas.</summary>
    public void TutorUpdate1()
    {
        switch (progress)
        {
            case 0:
                Say("欢迎来到GorsevaleQuorlen。", 3);
                Advance(3);
                break;
            case 1:
                Say("这里有着许多有趣的新植物和新玩法。", 4);
                Advance(4);
                break;
            case 2:
                Say("让我们先从资源获取开始吧！", 3);
                Advance(3);
                break;
            case 3:
                Say("请先种下一株向日葵。", 60);
                Advance();
                break;
            case 4:
                if (!AmongPlants(PlantType.SunFlower))
                {
                    return;
                }
                Say("向日葵是很重要的生产植物，未来的阳光资源都靠她了！\n现在，试着把豌豆种到向日葵上", 60);
                Advance();
                break;
            case 5:
                if (!AmongPlants(PlantType.PeaSunFlower))
                {
                    return;
                }
                Say("很好，你已经学会了Quorlen最基础的操作！\n现在试试融合一个机枪射手！在豌豆上不断种豌豆就好！", 600);
                SetMissionCard(4, 2, PlantType.Peashooter);
                SetMissionCard(5, 2, PlantType.Peashooter);
                SetMissionCard(6, 2, PlantType.Peashooter);
                GameAPP.PlaySound(SoundType.Prize, 0.5f, 1f);
                Advance();
                break;
            case 6:
                if (!AmongPlants(PlantType.GatlingPea))
                {
                    return;
                }
                End("干得不错！种植更多的植物，抵御僵尸的入侵吧！", 5);
                break;
        }
    }

    /// <summary>The glove: move a twin sunflower behind a nut.</summary>
    public void TutorUpdate4()
    {
        switch (progress)
        {
            case 0:
                Say("恭喜你解锁了手套，这是非常重要的道具", 4);
                Advance(4);
                break;
            case 1:
                Say("使用手套可以挪动植物，也可以使用手套挪动植物进行融合", 5);
                Advance(5);
                break;
            case 2:
                Say("现在试试将这个双子向日葵移动到坚果后面去", 60);
                ClearPlant(9, 2);
                ClearPlant(5, 2);
                missionPlant = PlantAt(9, 2, PlantType.TwinFlower);
                PlantAt(5, 2, PlantType.CherryNut);
                Advance();
                break;
            case 3:
                if (!missionPlant.Exists())
                {
                    // Eaten or fused away: the lesson cannot be met any more.
                    TutorOver();
                    return;
                }
                if (missionPlant!.thePlantColumn > 4)
                {
                    return;
                }
                End("你已经学会使用手套了！种植更多的植物，抵御僵尸的入侵吧！", 5);
                break;
        }
    }

    /// <summary>The present box, then a cherry nut against a cherry newspaper zombie.</summary>
    public void TutorUpdate7()
    {
        switch (progress)
        {
            case 0:
                Say("礼盒，能开出全部的基础植物", 6);
                Advance(6);
                break;
            case 1:
                Say("现在试试将礼盒放到这个双发射手上", 60);
                missionPlant = Demo(1, 2, PlantType.DoubleShooter);
                Advance();
                break;
            case 2:
                if (missionPlant.Exists())
                {
                    return;
                }
                Say("你已经学会了如何使用礼盒！让我们进行下一步吧！", 3);
                Advance(3);
                break;
            case 3:
                Say("注意看1路有一个樱桃读报僵尸！用樱桃坚果防御他的子弹吧！", 5);
                missionZombie = Spawn(0, ZombieType.CherryPaperZombie, 9.9f);
                SetMissionCard(4, 2, PlantType.CherryNut);
                Advance();
                break;
            case 4:
                if (missionZombie.Exists())
                {
                    return;
                }
                End("干得好！种植更多的植物，抵御僵尸的入侵吧！", 5);
                break;
        }
    }

    /// <summary>Zombie equipment on plants: the bucket of a bucket-nut zombie onto a pea or a nut.</summary>
    public void TutorUpdate8()
    {
        switch (progress)
        {
            case 0:
                Say("你是否想过把僵尸的装备放到植物身上？", 4);
                Advance(4);
                break;
            case 1:
                Say("击败1路这个铁桶坚果僵尸！注意不要使用樱桃炸弹和大嘴花！", 60);
                missionZombie = Spawn(0, ZombieType.BucketNutZombie, 9.9f);
                SetMissionCard(1, 2, PlantType.PeaMine);
                SetMissionCard(2, 2, PlantType.PeaMine);
                SetMissionCard(3, 2, PlantType.PotatoNut);
                Advance();
                break;
            case 2:
                if (!missionZombie.Exists())
                {
                    // Gone without dying in sight (never spawned, or taken at once): no bucket to teach with.
                    TutorOver();
                    return;
                }
                if (!missionZombie!.beforeDying && missionZombie.theStatus != ZombieStatus.Dying)
                {
                    return;
                }
                Say("点击僵尸掉落的铁桶，放到豌豆射手或者坚果墙上吧！", 60);
                Advance();
                break;
            case 3:
                if (!AmongPlants(PlantType.IronPea) && !AmongPlants(PlantType.IronNut))
                {
                    return;
                }
                Say("铁系植物！你前期的好伙伴！", 3);
                Advance(3);
                break;
            case 4:
                End(PlantMoreText, 5);
                break;
        }
    }

    /// <summary>Three puffs in one cell, and a fusion onto all three at once.</summary>
    public void TutorUpdate10()
    {
        switch (progress)
        {
            case 0:
                Say("小喷菇是黑夜里十分重要的植物", 4);
                Advance(4);
                break;
            case 1:
                Say("一个格子里可以放3个小喷菇", 4);
                ClearPlant(2, 2);
                PlantAt(2, 2, PlantType.SmallPuff);
                PlantAt(2, 2, PlantType.SmallPuff);
                PlantAt(2, 2, PlantType.SmallPuff);
                Advance(4);
                break;
            case 2:
                Say("往小喷菇聚落里面融合可以直接得到3个小喷菇的融合体", 4);
                // Onto the three puffs on purpose: the fusion is the lesson.
                PlantAt(2, 2, PlantType.SunFlower);
                Advance(4);
                break;
            case 3:
                End(PlantMoreText, 5);
                break;
        }
    }

    /// <summary>Fertiliser: it grows a wall-nut into a tall-nut and heals a nut chomper.</summary>
    public void TutorUpdate13()
    {
        switch (progress)
        {
            case 0:
                Say("你解锁了肥料，定期在地图左上角出现", 4);
                Advance(4);
                break;
            case 1:
                Say("肥料可以让阳光菇立即长大", 4);
                Advance(4);
                break;
            case 2:
                Say("可以让大嘴花立即吞咽", 4);
                Advance(4);
                break;
            case 3:
                Say("总之肥料总是可以让植物进入下一阶段", 4);
                Advance(4);
                break;
            case 4:
                Say("这里有一个坚果墙，试试给他肥料会有什么效果", 60);
                GiveFertiliser(Demo(2, 2, PlantType.WallNut));
                Advance();
                break;
            case 5:
                if (!Has(PlantType.TallNut))
                {
                    return;
                }
                Say("肥料可以充当紫卡的作用，直接升级一些植物", 4);
                Advance(4);
                break;
            case 6:
                Say("现在试试用肥料点击这个大嘴坚果", 60);
                missionPlant = Demo(3, 2, PlantType.NutChomper);
                missionPlant?.TakeDamage(3999, Plant.DamageType.Default);
                GiveFertiliser(missionPlant);
                Advance();
                break;
            case 7:
                if (!missionPlant.Exists())
                {
                    // Eaten before it was healed: the lesson cannot be met any more.
                    TutorOver();
                    return;
                }
                if (missionPlant!.thePlantHealth != missionPlant.thePlantMaxHealth)
                {
                    return;
                }
                Say("肥料可以给植物回满血", 4);
                Advance(4);
                break;
            case 8:
                End(PlantMoreText, 5);
                break;
        }
    }
}
