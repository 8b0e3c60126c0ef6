namespace Milvet.Data;

/// <summary>Runs an access to a save file so that its failure is reported and the game goes on.</summary>
public static class SaveGuard
{
    public static bool Try(Action access) => Try(() =>
    {
        access();
        return true;
    }, whenFailed: false);

    public static T Try<T>(Func<T> access, T whenFailed)
    {
        try
        {
            return access();
        }
        catch (Exception failure)
        {
            QorvathErrorManager.ReportSaveFailure(failure);
            return whenFailed;
        }
    }
}
