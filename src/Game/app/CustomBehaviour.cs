using Glimward.Engine.Animation;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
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
    private AudioSource? mAudioSource;
    private Rigidbody2D? mRigidbody;
    private SimpleAnimator? mAnimator;
    private SkeletonAnimation? mAnimation;
    private Renderer? mMeshRenderer;
    private Renderer? mChildMeshRenderer;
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
    public AudioSource? AudioSource => Cached(ref mAudioSource);
    /// <summary>The object's rigid body (the physics is 2D).</summary>
    public Rigidbody2D? Rigidbody => Cached(ref mRigidbody);
    /// <summary>The object's animator of bool-driven states.</summary>
    public SimpleAnimator? Animator => Cached(ref mAnimator);
    /// <summary>The object's own animation player: its world skeleton.</summary>
    public SkeletonAnimation? Animation => Cached(ref mAnimation);
    /// <summary>The renderer on the object (sprite, skeleton, …).</summary>
    public Renderer? MeshRenderer => Cached(ref mMeshRenderer);
    /// <summary>The first renderer on the object or its children.</summary>
    public Renderer? ChildMeshRenderer => CachedInChildren(ref mChildMeshRenderer);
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
