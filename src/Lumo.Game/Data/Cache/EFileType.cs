using Text = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

/// <summary>The kind of a remote file. The name is its cache folder and the description lists its formats.</summary>
public enum EFileType
{
    [Text(".avi|.mp4")] Video,
    [Text(".mp3")] Audio,
    [Text(".png|.jpg")] Image,
    [Text(".json")] Data,
    Invalid,
}
