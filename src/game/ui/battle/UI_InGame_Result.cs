using System.Globalization;

namespace Milvet.UI;

/// <summary>The end of a battle: the user's place and kills, and the stars counted up on a bar that pays gold when it is full.</summary>
public sealed class UI_InGame_Result : PopupScreen
{
    const int FullBar = 100;
    const string StarBonus = "StarBonus";

    public Label killCount = null!, resultText = null!;

    /// <summary>For first, second, third and any later place.</summary>
    public SceneObject[] rankBackgrounds = [];

    /// <summary>First place is not always a win: the last two tops can finish each other.</summary>
    public SceneObject winMark = null!;

    public Label rankText = null!, starText = null!;
    public Slider starSlider = null!;
    public SceneObject btn_Home = null!, btn_FreeGold_AD = null!;

    int startStarCount;
    IDisposable getStarActionTimer = Timers.None;

    UserSecureDataManager Saved => core.userSecureDataManager;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        core.admobManager.ShowBanner_Box();
        GamePlay.Instance.onScreenControls.SetActive(false);
        btn_FreeGold_AD.SetActive(core.CheckShowAdsButton());
    }

    public void SetView() { }

    public void SetKillCount(int count) => killCount.Text = GameUtils.I2Format("UI_InGame_Result_Kill", count);

    public void SetLoseText(string userName) => resultText.Text = GameUtils.I2Format("UI_InGame_Result_Result_Text", userName);

    public void SetWin()
    {
        resultText.Object.SetActive(false);
        winMark.SetActive(true);
    }

    public void SetRank(int rank)
    {
        foreach (var (index, background) in rankBackgrounds.Index())
            background.SetActive(index + 1 == Math.Min(rank, rankBackgrounds.Length));
        if (rank >= 1)
            rankText.Text = rank switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{rank}th" };
    }

    public void SetStarCount(int count)
    {
        starText.Text = count.ToString(CultureInfo.InvariantCulture);
        starSlider.Value = count / (float)FullBar;
    }

    public void StartStarAction(int gained)
    {
        if (ClaimFirstResultBonus())
            gained = Math.Max(gained, FullBar);

        var banked = Saved.GetStarCount();
        startStarCount = banked % FullBar;
        SetStarCount(startStarCount);

        // A full bar is still banked when the app was closed in the middle of the last count.
        if (gained <= 0 && banked < FullBar)
        {
            ShowButtons(true);
            return;
        }
        // The stars and the bonus mark go to disk now: the player may end the game anywhere from here on.
        Saved.SetStarCount(banked + gained);
        Saved.Commit();
        ShowButtons(false);
        GetStarAction();
    }

    /// <summary>Counts the bar up to the banked stars, or until it is full.</summary>
    public void GetStarAction()
    {
        var end = Math.Min(Saved.GetStarCount(), FullBar);
        getStarActionTimer.Dispose();
        getStarActionTimer = this.Every(0.01, () =>
        {
            if (startStarCount < end)
            {
                SetStarCount(++startStarCount);
                return;
            }

            SetStarCount(startStarCount);
            getStarActionTimer.Dispose();
            if (end == FullBar)
                PayFullBar();
            else
                ShowButtons(true);
        });
    }

    public void Click_Continue()
    {
        core.gameSceneManager.LoadScene_GamePlayToMainMenu();
        core.photonManager.Disconnect();
    }

    public void Click_ShowVideo()
    {
        if (core.CheckShowAdsButton())
            core.admobManager.ShowRewardBasedVideo();
    }

    bool ClaimFirstResultBonus()
    {
        var shown = Saved.GetTutorialPopUp();
        if (shown.Contains(StarBonus))
            return false;
        Saved.SetTutorialPopUp([.. shown, StarBonus]);
        return true;
    }

    void PayFullBar()
    {
        startStarCount = 0;
        var popup = core.uiPopUpManager.ShowAndGet<UI_Popup_GoldGet_Result>(nameof(UI_Popup_GoldGet_Result))!;
        popup.okCallback = GetStarAction;

        // Paying writes the save file, so the stars leave it in the same write that brings the gold.
        Saved.SetStarCount(Saved.GetStarCount() - FullBar);
        popup.SetCoin(core.GetStarCoin());
    }

    void ShowButtons(bool shown)
    {
        btn_Home.SetActive(shown);
        btn_FreeGold_AD.SetActive(shown && core.CheckShowAdsButton());
    }
}
