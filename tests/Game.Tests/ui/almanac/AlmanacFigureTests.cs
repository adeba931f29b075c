namespace Lawnguard.Tests.Ui.Almanac;

/// <summary>The live figure a zombie card shows in the almanac's window: where it stands on its mark and how large.</summary>
public class AlmanacFigureTests
{
    [Theory]
    [InlineData(ZombieType.NormalZombie, 0f, 0f, 1f)]
    [InlineData(ZombieType.DriverZombie, -0.3f, 0f, 0.7f)]
    [InlineData(ZombieType.Driver_b, -0.3f, 0f, 0.7f)]
    [InlineData(ZombieType.KirovZombie, 0f, 0f, 0.7f)]
    [InlineData(ZombieType.UltimateGargantuar, 0f, 0f, 0.5f)]
    [InlineData(ZombieType.SnorkleZombie, -0.5f, 0f, 1f)]
    [InlineData(ZombieType.DolphinGatlingZombie, -1.5f, 0f, 1f)]
    [InlineData(ZombieType.Drownpult_c, -0.2f, 0.2f, 1f)]
    [InlineData(ZombieType.GoldBungiZombie, 0f, 0.2f, 1f)]
    public void A_pressed_card_shows_its_figure_shifted_off_its_mark_and_sized_by_its_kind(ZombieType kind, float dx, float dy, float scale)
    {
        using var game = new MenuWorld();
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Zombies");
        var page = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        game.Step();
        var card = page.cards.First(c => c.ZombieType == kind);
        ScrollInto(game, page, card);
        game.Click(card);
        Assert.Equal(kind, page.window.currentZombieType);
        game.Step();

        var holder = page.window.showedZombie!.transform;
        var figure = holder.GetChild(0);
        // Unshifted, the figure's foot stands on the mark, where the holder is; a shrunk figure shrinks about its root.
        var foot = figure.InverseTransformPoint(figure.Find(Entity.AxisName)!.position);
        Assert.Equal(dx - foot.X, figure.localPosition.X, 3);
        Assert.Equal(dy - foot.Y, figure.localPosition.Y, 3);
        Assert.Equal(scale, figure.localScale.X, 3);
        Assert.Equal(scale, figure.localScale.Y, 3);
    }

    // Scrolls the card list down, as the player drags it, until the card stands in its view.
    static void ScrollInto(MenuWorld game, AlmanacZombieMenu page, Component card)
    {
        var scroll = page.GetComponentInChildren<ScrollRect>()!;
        var view = scroll.viewport ?? RectTransform.Of(scroll.gameObject);
        for (float at = 1f; at >= 0f; at -= 0.02f)
        {
            scroll.verticalNormalizedPosition = at;
            game.Step();
            var center = RectTransform.Of(card.gameObject).worldBounds.center;
            if (view.worldBounds.Contains(center))
            {
                return;
            }
        }
    }
}
