/*
 * Each showing redraws the coins, refills the status rows from the pool and rebuilds the model.
 * The rows do the selling themselves and call back to PlayFx_StatusUp after a sale.
 */
namespace Milvet.UI;

/// <summary>The screen on which coins are spent on the five statuses.</summary>
public sealed class UI_Popup_Status : LobbyScreen
{
    public Label coinText = null!;
    public SceneObject scrollViewContent = null!;
    public SceneObject characterPos = null!;
    public ParticleEmitter fx_MagicAura = null!;

    public override void ShowCallback()
    {
        SetView();
        SetList();
        SetCharacter3D();
    }

    public void SetView()
    {
        coinText.Text = CurrencyUtils.ToCostString(core.userSecureDataManager.GetCoin());
        // The aura belongs to a sale, so it is hidden whenever the screen is opened.
        fx_MagicAura.Object.SetActive(false);
    }

    public void SetList() =>
        PooledList.Refill(scrollViewContent, Enumerable.Range(0, Core.StatusCount),
            (Item_StatusList_LevelUp row, int status) => row.SetView(status));

    public void SetCharacter3D() => CharacterPreview.Rebuild(characterPos);

    public void PlayFx_StatusUp()
    {
        // Switching the aura off and stopping it first makes it start over when sales follow each
        // other quickly.
        fx_MagicAura.Object.SetActive(false);
        fx_MagicAura.Stop();
        fx_MagicAura.Object.SetActive(true);
        fx_MagicAura.Play();
    }

    public void Click_Btn_Cancel()
    {
        HideSelf();
        // Leaving asks for the main menu explicitly, unlike the shop and costume screens, which
        // only hide themselves.
        Popups.Show(nameof(UI_MainMenu));
    }

    public void Click_Btn_Coin() { }
}
