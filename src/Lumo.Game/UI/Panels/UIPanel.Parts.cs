namespace Lumo.Game;

// What a panel finds on or above its object, each looked up once. The getters also take a replacement.
public partial class UIPanel
{
    public bool isToggle;
    public bool isButton;

    public CanvasGroup GetCanvasGroup { get => field ??= Object.GetOrAdd<CanvasGroup>(); set; }
    public SceneObject GetRectTransform { get => field ??= Object; set; }
    public Canvas? GetCanvas { get => field ??= Object.Root.GetInChildren<Canvas>(); set; }

    /// <summary>The rectangle within which the panel counts as visible: the canvas, unless another is set.</summary>
    public SceneObject? GetParentRectTransform { get => field ??= GetCanvas?.Object; set; }
    public Toggle? GetToggle { get => field ??= isToggle ? Object.GetOrAdd<Toggle>() : null; set; }
    public Button? GetButton { get => field ??= isButton ? Object.GetOrAdd<Button>() : null; set; }

    [Kept]
    public CanvasGroup SetCanvasGroup { set => GetCanvasGroup = value; }
    [Kept]
    public SceneObject SetRectTransform { set => GetRectTransform = value; }
    [Kept]
    public Canvas SetCanvas { set => GetCanvas = value; }
    [Kept]
    public SceneObject SetParentRectTransform { set => GetParentRectTransform = value; }
    [Kept]
    public Toggle SetToggle { set => GetToggle = value; }
    [Kept]
    public Button SetButton { set => GetButton = value; }
}
