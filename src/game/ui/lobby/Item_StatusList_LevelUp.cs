/*
 * SetView binds the row to a status and draws its name, level, power and costs. The three click
 * methods go through Buy, which checks, pays, redraws the row and then calls
 * ShowMoreUpgradeButton. That offers the larger purchases for OfferSeconds, each under its own
 * timer. The level is read from the save data each time, so the row keeps no copy that could go
 * stale.
 */
using System.Globalization;

namespace Milvet.UI;

/// <summary>One status's row. It sells a level, and for a moment after each sale also ten or a hundred.</summary>
public sealed class Item_StatusList_LevelUp : Component
{
    const double OfferSeconds = 1.5;
    /// <summary>
    /// Statuses from this index on hold a fraction and are shown as a percentage.
    /// </summary>
    const int FirstPercentStatus = 3;

    public Label text_01 = null!, text_02 = null!, text_03 = null!;
    public Picture icon = null!;
    public SceneObject btn_LevellUp = null!, btn_LevellUp_Dis = null!, btn_LevellUp10 = null!, btn_LevellUp100 = null!, btn_TopLevel = null!;
    public Label costText = null!, costText10 = null!, costText100 = null!;
    public UI_Popup_Status? ui_Popup_Status;
    public int index;

    GDEplayer_StatusData bData = null!;
    Core core = null!;
    IDisposable button10Timer = Timers.None, button100Timer = Timers.None;

    int Level => core.userSecureDataManager.GetStatusLevel(index);

    public void SetView(int num)
    {
        GameUtils.Log($"Item_StatusList_LevelUp {num}");
        index = num;
        bData = new($"player_Status{num}");
        text_01.Text = App.Terms[bData.NameText_Key!];
        icon.Sprite = App.Resources.Load<Sprite>($"Icons/{bData.Icon}");
        CalcPower();
        ShowBuyOrTopLevel();
    }

    public void CalcPower()
    {
        // At index 3 a power of 0.125 is shown as 12.5; at index 2 the same power would be shown
        // without the factor.
        var power = core.GetUserStatusPower(index, Level) * (index >= FirstPercentStatus ? 100 : 1);
        text_02.Text = App.Terms["StatusList_Level_Text"].Replace("{[0]}", Level.ToString(CultureInfo.InvariantCulture));
        text_03.Text = App.Terms[bData.ContentsText_Key!].Replace("{[0]}", power.ToString("0.0", CultureInfo.InvariantCulture));
        costText.Text = CurrencyUtils.ToCostString(Cost(1));
        costText10.Text = CurrencyUtils.ToCostString(Cost(10));
        costText100.Text = CurrencyUtils.ToCostString(Cost(100));
    }

    public void Click_LevelUp() => Buy(1);

    public void Click_LevelUp10() => Buy(10);

    public void Click_LevelUp100() => Buy(100);

    public void ShowMoreUpgradeButton()
    {
        Offer(10, btn_LevellUp10, ref button10Timer);
        Offer(100, btn_LevellUp100, ref button100Timer);
        ShowBuyOrTopLevel();
    }

    /// <summary>
    /// Drops both pending hides when the row is disabled, so that an old timer can't hide a button
    /// after the pooled row is used again.
    /// </summary>
    public void TimerOff()
    {
        button10Timer.Dispose();
        button100Timer.Dispose();
        button10Timer = button100Timer = Timers.None;
    }

    /// <summary>
    /// OnEnable and SetView both use this field, so it has to be filled on waking.
    /// </summary>
    protected override void OnWake() => core = Core.Instance;

    protected override void OnEnable()
    {
        ui_Popup_Status = core.uiPopUpManager.Get<UI_Popup_Status>(nameof(UI_Popup_Status));
        // A row from the pool may still show the offers of its last use.
        btn_LevellUp10.SetActive(false);
        btn_LevellUp100.SetActive(false);
    }

    protected override void OnDisable() => TimerOff();

    /// <summary>
    /// The price covers all the levels together, counted from the present one.
    /// </summary>
    float Cost(int levels) => core.GetUserStatusUpgradeCost(bData, Level, levels);

    /// <summary>
    /// With MaxLV 100 and level 95, one level fits, but ten would reach 105 and do not. Reaching
    /// MaxLV exactly is allowed.
    /// </summary>
    bool HasRoomFor(int levels) => Level + levels <= bData.MaxLV;

    void ShowBuyOrTopLevel() => OnOffPair.Show(HasRoomFor(1), btn_LevellUp, btn_TopLevel);

    void Buy(int levels)
    {
        // Room is checked before funds, so a purchase beyond the top level ends silently and does
        // not open the lack-of-gold popup.
        if (!HasRoomFor(levels) || !UI_Popup_GoldLack.CheckFunds(Cost(levels)))
            return;
        core.UpgradeStatus(index, levels);
        // Must follow the upgrade, as it rereads the level for the texts and the next costs.
        SetView(index);
        core.RefreshCostText();
        ShowMoreUpgradeButton();
        ui_Popup_Status?.PlayFx_StatusUp();
    }

    /// <summary>
    /// Shows the button only if the levels fit and the coins cover them, and restarts its timer.
    /// Buying again after one second therefore keeps the offer up for another full OfferSeconds.
    /// The timer comes by reference because the field must hold the new one for TimerOff.
    /// </summary>
    void Offer(int levels, SceneObject button, ref IDisposable timer)
    {
        button.SetActive(HasRoomFor(levels) && core.CheckBuyItCoin(Cost(levels)));
        timer.Dispose();
        timer = this.After(OfferSeconds, () => button.SetActive(false));
    }
}
