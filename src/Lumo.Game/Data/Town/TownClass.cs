namespace Lumo.Game;

/// <summary>The town's props: the saved list, or before the first purchase the built-in one.</summary>
public sealed class TownClass : Component
{
    static TownClass? registered;

    /// <summary>Null when neither list could be read.</summary>
    public List<TownObject>? props;

    public static TownClass instance =>
        registered is { IsAlive: true } ? registered : SceneObject.Spawn("Town").Add(new TownClass());

    static string ListPath => Device.DataFolder + ProfileConstants.townfile;

    public void Initialize()
    {
        props = BinaryUtils.LoadList(ListPath, out TownObject[]? saved) ? [.. saved] : null;
        if (props != null || JSONUtils.LoadList(Device.ReadOnlyFolder + ProfileConstants.townjson, ref props))
            props.ForEach(prop => prop.LoadSrite());
        else
            LogToGUI.Log("Failed to load list");
    }

    public bool Save() => props != null && BinaryUtils.SaveList(ListPath, props.ToArray());

    protected override void OnCreate()
    {
        if (registered is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        registered = this;
        Object.MakePersistent();
    }
}
