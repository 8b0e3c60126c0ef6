namespace Milvet.UI;

/// <summary>One row of the region list. Its object takes the name of the region's display key.</summary>
public sealed class ScrollItem_CountrySelect : ScrollerCellView
{
    public int index;
    public SceneObject Tab_Country_Off = null!, Tab_Country_On = null!;

    public void SetData()
    {
        var popup = UI_Popup_CountrySelect.Shown;
        Object.Name = popup.scrollList[index].countryKey;
        OnOffPair.Show(popup.selectCountry == Object.Name, Tab_Country_On, Tab_Country_Off);
    }

    public override void RefreshCellView() => SetData();

    public void Click_Button_On() => UI_Popup_CountrySelect.Shown.SetTap_Country(index);

    public void Click_Button_Off() => Click_Button_On();
}
