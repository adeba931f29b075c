namespace Lawnguard.Tests.Harness;

// Cards dealt and suns banked as the game does them, so the board's rules set what the player then sees.
public partial class GameWorld
{
    /// <summary>A card of the kind dealt into the level's bank and through its first frame, with the price the board gave it.</summary>
    public CardUI DealtCard(PlantType kind)
    {
        var hud = Board.Instance.Hud ?? NewHud();
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, kind);
        Assert.True(hud.AddCardToBank(card, true));
        Step(2);
        return card;
    }

    /// <summary>The sun that an item of the kind adds when it flies to the bank by itself.</summary>
    public int SunBanked(ItemType kind)
    {
        int sun = Board.boardPurse.theSun;
        Assert.NotNull(Items.SetCoin(3, 2, (int)kind, 1, default, freeSet: true));
        RunUntil(() => Board.boardPurse.theSun != sun, 10, "the item banked");
        return Board.boardPurse.theSun - sun;
    }
}
