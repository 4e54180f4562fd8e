namespace Lumo.Game;

public interface ICloudMessanger
{
    [Kept]
    void Init();
}

/// <summary>The place for a second push provider. There is none: messages arrive through <see cref="PushMessaging"/>.</summary>
public static class CloudMessagingManager
{
    [Kept]
    public static ICloudMessanger? messanger { get; set; }

    public static void Init() { }
}
