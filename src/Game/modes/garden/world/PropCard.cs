/*
 * Keeps a device card in step with the owned records in TreasureData. Init rereads the stock, the
 * shadow and the next free record; Start, UseOnce and a completed purchase all go through it.
 * Check answers whether a piece can be taken and, if not, opens a purchase dialog whose action
 * runs later.
 */
using System.Globalization;

namespace Lawnguard;

/// <summary>The card of one kind of device in the big garden's hand-bar: the pieces in stock, and buying one when none is left.</summary>
public class PropCard : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const string BuyText = "存货不足，是否以{0}的价格购买{1}？";

    public Garden? garden;
    public GameObject? shadow;
    public EquipmentData? data;
    public UIText? countText;
    public EquipmentType theEquipmentType;
    public int restCount;

    public override void Start()
    {
        garden = Garden.Instance;
        Init();
    }

    public void Init()
    {
        restCount = TreasureData.GetEquipmentCount(theEquipmentType).Item2;
        if (countText != null)
        {
            countText.text = restCount.ToString(CultureInfo.InvariantCulture);
        }
        shadow?.SetActive(restCount < 1);
        // The first piece of this kind not yet set in the garden, or null when there is none.
        data = TreasureData.equipmentData.Find(e => e.theEquipmentType == theEquipmentType && !e.set);
    }

    /// <summary>True with a piece in stock; otherwise offers to buy one and says no.</summary>
    public bool Check()
    {
        if (restCount >= 1)
        {
            return true;
        }
        var (cost, name) = TreasureData.GetEquipmentCostAndName(theEquipmentType);
        if (GameAPP.UIManager?.Push(UIType.TreasureConfirmMenu, GameAPP.canvasUp, false) is TreasureConfirmMenu confirm)
        {
            confirm.confirmType = TreasureConfirmMenu.ConfirmType.Custom;
            confirm.customText = string.Format(CultureInfo.InvariantCulture, BuyText, cost, name);
            confirm.customAction = () =>
            {
                // Checked at confirmation, since Check only opens the dialog; too little money
                // changes nothing.
                if (TreasureData.treasureMoney < cost)
                {
                    return;
                }
                TreasureData.treasureMoney -= cost;
                TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = theEquipmentType, level = 1 });
                // Check has already returned false by now, so the new piece is available only from
                // the next Check.
                Init();
            };
        }
        return false;
    }

    /// <summary>
    /// Subtracts nothing itself: the used record must be marked as set before this call, or Init
    /// may pick it again.
    /// </summary>
    public void UseOnce() => Init();

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (garden != null && garden.free)
        {
            CursorChange.SetClickCursor();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();
}
