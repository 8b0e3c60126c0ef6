namespace Milvet;

/// <summary>The loading overlay. It counts as shown while its object is active.</summary>
public sealed class NetworkLoadingUI : Component
{
    public SceneObject fullLoading = null!;
    public SceneObject semiLoading = null!;

    public void Show_FullLoaindg() => Set(full: true, semi: false);

    public void Show_SemiLoaindg() => Set(full: false, semi: true);

    public void Hide() => Set(full: false, semi: false);

    protected override void OnWake() => Hide();

    void Set(bool full, bool semi)
    {
        Object.SetActive(full || semi);
        fullLoading.SetActive(full);
        semiLoading.SetActive(semi);
    }
}
