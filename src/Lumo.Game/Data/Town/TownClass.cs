namespace Lumo.Game;

/// <summary>The town's props: the saved list, or before the first purchase the built-in one.</summary>
public sealed class TownClass : Component
{
    /// <summary>Null when neither list could be read.</summary>
    public List<TownObject>? props;

    public static TownClass instance =>
        Sole<TownClass>.Live ?? SceneObject.Spawn("Town").Add(new TownClass());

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
        if (Sole<TownClass>.Claim(this)) Object.MakePersistent();
        else Object.Destroy();
    }
}
