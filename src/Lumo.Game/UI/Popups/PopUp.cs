namespace Lumo.Game;

/// <summary>The hub's toast. Texts wait in one queue for the whole run until a scene with a toast shows them in turn.</summary>
public sealed class PopUp : Component
{
    const string Clip = "PopIn";

    static readonly Queue<string> messages = [];

    public required Animator anim;
    public required Text message;

    public static void PopIn(string text)
    {
        if (messages.Contains(text)) return;
        Log.Info("NOOO INTERNET");
        messages.Enqueue(text);
        if (text.Contains("internet")) Talker.Instance?.PlayOnNoInternetConnection();
    }

    protected override void OnFixedStep()
    {
        // Several fixed steps can pass before the animator takes up its trigger.
        if (messages.Count > 0 && anim.State.Name != Clip && !anim.GetBool(Clip)) SendMessage();
    }

    void SendMessage()
    {
        Object.BringToFront();
        message.Value = messages.Dequeue();
        anim.SetTrigger(Clip);
        OtherAudioSources.Instance?.PlayPlopIn();
    }
}
