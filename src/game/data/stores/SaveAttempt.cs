namespace Milvet.Data;

/// <summary>Runs an operation on a save file and reports its failure in place of passing it on.</summary>
static class SaveAttempt
{
    public static T? Get<T>(Func<T?> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure)
        {
            QorvathErrorManager.ReportSaveFailure(failure);
            return default;
        }
    }

    public static bool Do(Action operation) => Get(() =>
    {
        operation();
        return true;
    });
}
