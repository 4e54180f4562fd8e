namespace Lumo.Game.WordPlay;

/// <summary>The slot of one letter. The one to fill next wiggles.</summary>
public sealed class ShadowObject : Component
{
    public required Animator _anim;
    public required Text _text;

    /// <summary>The slot to its right.</summary>
    public ShadowObject? next;

    public void Init(string textAlphabet, SceneObject parent)
    {
        SetText(textAlphabet);
        parent.Add(Object);
    }

    public void EnableAnimator() => _anim.Enabled = true;

    public void Solved()
    {
        _anim.Enabled = false;
        _anim.Object.LocalRotation = 0;
    }

    public void SetText(string letter) => _text.Value = letter;

    public string GetText() => _text.Value;
}
