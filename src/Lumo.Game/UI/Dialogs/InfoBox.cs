namespace Lumo.Game;

/// <summary>A headline and a text, with nothing to answer.</summary>
public sealed class InfoBox : MessageBox
{
    protected override string LogName => "INFOBOX";

    public void SetUpDialogBox(string body, string headline) => (messageBody.Value, headlineText.Value) = (body, headline);
}
