using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// Common base of managers, panels and levels: the game manager handed over by <see cref="Initialize"/>, and
/// accessors that look a component up once and keep it (a lookup that finds nothing is tried again next time).
/// </summary>
public class CustomBehaviour : Behaviour
{
    private Transform? mTransform;
    private RectTransform? mRectTransform;
    private Camera? mMainCamera;
    private CustomButton? mCustomButton;
    private CanvasGroup? mCanvasGroup;
    private Text? mText;
    private Text? mChildText;
    private Image? mImage;
    private Image? mChildImage;

    public GameManager? MyGameManager { get; set; }
    public UIManager? MyUiManager { get; set; }

    public new Transform Transform => mTransform ??= base.Transform;
    public RectTransform? RectTransform => Cached(ref mRectTransform);
    /// <summary>The scene's main camera (the first enabled one).</summary>
    public Camera? MainCamera => EngineObject.Exists(mMainCamera) ? mMainCamera : mMainCamera = Camera.Main;
    public CustomButton? CustomButton => Cached(ref mCustomButton);
    public CanvasGroup? CanvasGroup => Cached(ref mCanvasGroup);
    public Text? Text => Cached(ref mText);
    public Text? ChildText => CachedInChildren(ref mChildText);
    public Image? Image => Cached(ref mImage);
    public Image? ChildImage => CachedInChildren(ref mChildImage);

    /// <summary>Stores the game manager and its UI manager; overrides call this first.</summary>
    public virtual void Initialize(GameManager gameManager) => InitializeBase(gameManager);

    /// <summary>Runs <paramref name="oncomplete"/> after <paramref name="duration"/> seconds, even if this behaviour is gone by then.</summary>
    public void Delay(Action oncomplete, float duration) => GenericTools.Delay(oncomplete, duration);

    /// <summary>The common behaviour's own initialisation, whatever a subclass overrides (panels hand it to their content root).</summary>
    internal void InitializeBase(GameManager gameManager)
    {
        MyGameManager = gameManager;
        MyUiManager = gameManager.UiManager;
    }

    private T? Cached<T>(ref T? field) where T : Component
    {
        if (!EngineObject.Exists(field)) field = GetComponent<T>();
        return field;
    }

    private T? CachedInChildren<T>(ref T? field) where T : Component
    {
        if (!EngineObject.Exists(field)) field = GetComponentInChildren<T>();
        return field;
    }
}
