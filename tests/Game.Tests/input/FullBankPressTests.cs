/*
 * Fills the bank from the booted game's seed chooser and checks that one card too many is turned
 * away without being marked as selected. The same card is then clicked again after a slot has been
 * freed, to show that the refusal leaves nothing behind that blocks it.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.PlayerInput;

/// <summary>Pressing chooser cards against a full bank, in the booted game's seed chooser.</summary>
public class FullBankPressTests
{
    [Fact]
    public void A_card_a_full_bank_refused_goes_in_with_the_next_press_once_a_slot_is_free()
    {
        using var game = Journeys.Start();
        Array.Fill(GameAPP.advLevelCompleted, true);
        UIMgr.EnterGame(LevelType.Advanture, 5, -1, null);
        var chooser = game.ChooserAtRest();
        var hud = Board.Instance.Hud!;
        var offered = chooser.GetComponentsInChildren<CardUI>().ToList();
        Assert.True(offered.Count > CardSlotManager.MaxSlotCount);
        foreach (var card in offered.Take(CardSlotManager.MaxSlotCount))
        {
            game.Click(card);
        }
        Assert.Equal(CardSlotManager.MaxSlotCount, hud.Cards.Count);

        // The cards taken above have indexes 0 to MaxSlotCount - 1, so this is the first one left
        // over.
        var refused = offered[CardSlotManager.MaxSlotCount];
        game.Click(refused);
        Assert.Equal("已达关卡卡牌数量上限", InGameText.OnScreen.textMesh!.text);
        Assert.DoesNotContain(refused, hud.Cards);
        Assert.False(refused.isSelected);

        // Clicking a card in the bank hands its slot back.
        game.Click(hud.Cards[0]);
        game.Step(10);
        game.Click(refused);
        Assert.Contains(refused, hud.Cards);
        Assert.Equal(CardSlotManager.MaxSlotCount, hud.Cards.Count);
    }
}
