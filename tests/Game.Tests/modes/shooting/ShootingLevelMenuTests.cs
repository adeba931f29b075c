using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

/// <summary>The shooting modes' plant list builds one button per kind 1 to 40 behind its template.</summary>
public class ShootingLevelMenuTests
{
    [Fact]
    public void The_plant_list_copies_its_template_for_each_kind_from_one_to_forty()
    {
        using var game = Journeys.Start();
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(ShootingLevelMenu.TemplatePath)!, GameAPP.canvasUp);
        game.Step(3);
        var head = go.GetComponent<ShootingLevelMenu>()!.cardsHead!;
        Assert.Equal(41, head.childCount);
        Assert.Equal("Template", head.GetChild(0).gameObject.name);
        var cards = Enumerable.Range(1, 40).Select(i => head.GetChild(i).GetComponent<ShootingCard>()!).ToList();
        Assert.Equal(Enumerable.Range(1, 40).Select(v => (PlantType)v), cards.Select(c => c.thePlantType));
        Assert.Equal(cards.Select(c => c.thePlantType.ToString()), cards.Select(c => c.gameObject.name));
        Assert.All(cards.Where(c => CardPicture.Of(c.thePlantType) != null), c => Assert.Same(CardPicture.Of(c.thePlantType), c.transform.GetChild(0).GetComponent<UIImage>()!.sprite));
        Assert.Empty(game.Log.Errors);
    }
}
