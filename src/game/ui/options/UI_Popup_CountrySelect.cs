using System.Text.Json;

namespace Milvet.UI;

/// <summary>One region of the list, by the key of its shown name.</summary>
public sealed record Data_Country(string countryKey);

/// <summary>The list of server regions; a press stores the choice at once.</summary>
public sealed class UI_Popup_CountrySelect : LobbyScreen
{
    const int ServerKey = 0, DisplayKey = 1;

    public readonly List<Data_Country> scrollList = [];
    public Func<ScrollItem_CountrySelect> rowTemplate = null!;
    public Scroller ScrollView_CountrySelect = null!;
    public string selectCountry = "";

    ScrollView_CountrySelect_Delegate? scrollView_CountrySelect_Delegate;
    string[][] countries = [];
    string? reportedList;

    /// <summary>The popup as its list and rows find it; they only run while it is shown.</summary>
    internal static UI_Popup_CountrySelect Shown => Core.Instance.uiPopUpManager.Get<UI_Popup_CountrySelect>(nameof(UI_Popup_CountrySelect))!;

    protected override bool KeepsTemplateHandlers => true;

    public override void ShowCallback()
    {
        Init();
        ScrollView_CountrySelect.Object.SetActive(true);
        SetList();
    }

    public void Init()
    {
        countries = ReadRows(core.balanceDataManager_v2.GetData("photon_ServerList", "[]"));
        GameUtils.Log($"countries : {Json.Write(countries)}");
    }

    public List<string> SetCountryList()
    {
        var stored = core.userSecureDataManager.GetSelectedCountry();
        selectCountry = countries.LastOrDefault(row => row[ServerKey] == stored)?[DisplayKey] ?? selectCountry;
        return [.. countries.Select(row => row[DisplayKey])];
    }

    public void SetList()
    {
        var keys = SetCountryList();
        scrollList.Clear();
        GameUtils.Log($"ScrollItem : {keys.Count}");
        foreach (var key in keys)
        {
            scrollList.Add(new(key));
            GameUtils.Log($"ScrollItem Add : {scrollList[^1]}");
        }
        ScrollView_CountrySelect.ReloadData();
    }

    public void SetTap_Country(int index)
    {
        core.userSecureDataManager.SetSelectedCountry(countries[index][ServerKey]);
        selectCountry = scrollList[index].countryKey;
        ScrollView_CountrySelect.RefreshActiveCellViews();
    }

    public void SetCountry(string countryKey)
    {
        if (scrollList.FindIndex(row => row.countryKey == countryKey) is >= 0 and var index)
            SetTap_Country(index);
    }

    public void SetTap_CountrySelect(string countryKey) { }

    public void SetServer_OnSelectionChange(int index) { }

    public void Click_Button_Close() => Popups.Hide();

    // A row that is not a server key and a shown name is left out, so that the others can still be chosen.
    // Every show reads the list again, and each list is told of once.
    string[][] ReadRows(string list)
    {
        JsonElement[]? rows = null;
        try
        {
            rows = Json.Read<JsonElement[]>(list);
        }
        catch (JsonException)
        {
        }

        var kept = (rows ?? []).Where(IsTwoTexts).Select(row => row.EnumerateArray().Select(text => text.GetString()!).ToArray()).ToArray();
        if ((rows is null || kept.Length < rows.Length) && reportedList != list)
        {
            reportedList = list;
            App.Log.Warning($"photon_ServerList leaves out what is not a row of two texts: {list}");
        }
        return kept;
    }

    static bool IsTwoTexts(JsonElement row) => row.ValueKind == JsonValueKind.Array
        && row.GetArrayLength() == 2 && row.EnumerateArray().All(text => text.ValueKind == JsonValueKind.String);

    protected override void OnWake()
    {
        base.OnWake();
        ScrollView_CountrySelect.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        scrollView_CountrySelect_Delegate = new();
        ScrollView_CountrySelect.Delegate = scrollView_CountrySelect_Delegate;
    }
}
