/*
 * SetView loads the slot's shop and character data and draws price, portrait and ownership from
 * them. A click passes the ownership and funds checks, opens the confirmation popup and leaves
 * BuyItem there as its callback. BuyItem then buys, redraws the slot, selects the new character
 * and updates the main menu's model.
 */
using System.Globalization;

namespace Milvet.UI;

/// <summary>One slot of the shop: a character, its price and whether it is owned.</summary>
public sealed class Item_BattleShop_Character : Component
{
    public SceneObject maskNormal = null!, maskRare = null!, maskEpic = null!, maskLegend = null!;
    public Picture imgCharacter = null!;
    public Picture imgShadow = null!;
    public Label priceText = null!;
    public Label nameText = null!;
    public SceneObject possess = null!;
    public int index;
    public GDEshop_CharacterData? bData;
    public GDEcharacterData? cData;

    /// <summary>
    /// The price is stored as text and parsed with the invariant culture, so a decimal point reads
    /// the same on every device.
    /// </summary>
    float Price => float.Parse(bData!.ShopBuyGold!, CultureInfo.InvariantCulture);

    bool IsOwned => Core.Instance.IsPossessCharacter(bData!.CharacterSet!);

    public void SetView(int index)
    {
        this.index = index;
        bData = new($"shop_Character{index}");
        cData = new(bData.CharacterSet!);
        if (cData.Grade == 0)
        {
            foreach (var mask in (SceneObject[])[maskNormal, maskRare, maskEpic, maskLegend])
                mask.SetActive(false);
        }
        imgCharacter.Sprite = CharacterPreview.Portrait(cData);
        priceText.Text = CurrencyUtils.ToCostString(Price);
        possess.SetActive(IsOwned);
    }

    public void ClickItem()
    {
        // Ownership is tested first, because CheckFunds opens the lack-of-gold popup when it fails
        // and an owned character must not trigger that.
        if (IsOwned || !UI_Popup_GoldLack.CheckFunds(Price))
            return;
        var popups = Core.Instance.uiPopUpManager;
        popups.Show(nameof(UI_Popup_ItemBuy));
        // The callback is set after the popup is shown, and replaces any left from another slot.
        popups.Get<UI_Popup_ItemBuy>(nameof(UI_Popup_ItemBuy))?.buyCallback = BuyItem;
    }

    public void BuyItem()
    {
        var core = Core.Instance;
        core.BuyCharcter(index);
        SetView(index);
        core.RefreshCostText();
        // The key is built from the slot's index, not taken from CharacterSet, so shop entry and
        // character must share the same number.
        core.SelectCharacter($"character{index}");
        core.uiPopUpManager.Get<UI_MainMenu>(nameof(UI_MainMenu))?.SetCharacter3D();
    }

    protected override void OnEnable() => nameText.Object.SetActive(false);
}
