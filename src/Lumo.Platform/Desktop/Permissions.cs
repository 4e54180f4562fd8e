namespace Lumo.Platform;

public enum PermissionAnswer { Granted, Denied, DeniedForGood }

/// <summary>A desktop grants everything. The two setters let the pilot play a parent who has to be asked, or who refuses.</summary>
public static class Permissions
{
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    static readonly HashSet<string> granted = [];

    public static bool MustAsk { get; set; }
    public static PermissionAnswer Answer { get; set; }

    public static bool IsGranted(string permission) => !MustAsk || granted.Contains(permission);

    /// <summary>Answers in a later frame.</summary>
    public static void Request(string permission, Action<PermissionAnswer> answered) => Later.Frames(1, () =>
    {
        if (Answer == PermissionAnswer.Granted)
            granted.Add(permission);
        answered(Answer);
    });

    public static void OpenAppSettings() => Log.Info("This system has no page of app permissions to open.");
}
