/*
 * Builds the world's modules and passes the frame phases on to them. InitModules must run before
 * any phase method, because the module properties hold null until then. The phase methods only
 * forward and leave their order to the caller, where it matters: UiSystem reads the pointer state
 * from Input, so SampleInput has to come before ProcessUiEvents in a frame.
 */
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Pooling;
using Engine.Rendering;
using Engine.Saving;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

// The modules of a world and the frame phases that call them.
public sealed partial class World
{
    public TweenRunner Tweens { get; private set; } = null!;
    public PhysicsWorld Physics { get; private set; } = null!;
    public InputState Input { get; private set; } = null!;
    public UiSystem Ui { get; private set; } = null!;
    public AudioSystem Audio { get; private set; } = null!;
    public Pools Pools { get; private set; } = null!;
    public SaveStore Save { get; private set; } = null!;
    public Overlay Overlay { get; private set; } = null!;
    public RenderSettings RenderSettings { get; private set; } = null!;
    /// <summary>Cameras, virtual cameras and everything the host draws.</summary>
    public RenderSystem Graphics { get; private set; } = null!;
    public Haptics Haptics { get; private set; } = null!;
    public ReviewService Review { get; private set; } = null!;
    public AdSdk Ads { get; private set; } = null!;
    public SocialSdk Social { get; private set; } = null!;

    /// <summary>The world's own running parts: instantiate shares references to them, never copies them.</summary>
    internal static readonly HashSet<Type> RuntimeTypes = new()
    {
        typeof(World), typeof(Scene), typeof(TweenRunner), typeof(PhysicsWorld), typeof(InputState),
        typeof(UiSystem), typeof(AudioSystem), typeof(Pools), typeof(SaveStore), typeof(Overlay),
        typeof(RenderSettings), typeof(RenderSystem), typeof(Haptics), typeof(ReviewService), typeof(AdSdk),
        typeof(SocialSdk),
    };

    /// <summary>
    /// UiSystem needs no ready world here, since its constructor only hands its canvas list to the
    /// collector and World.Current.Input is read later. A module type added here belongs in
    /// RuntimeTypes too, so that instantiate shares it.
    /// </summary>
    private void InitModules(WorldOptions options)
    {
        Tweens = new TweenRunner();
        Physics = new PhysicsWorld();
        Input = new InputState();
        Ui = new UiSystem();
        Audio = new AudioSystem();
        Pools = new Pools();
        Overlay = new Overlay();
        RenderSettings = new RenderSettings();
        Graphics = new RenderSystem();
        Haptics = new Haptics();
        Review = new ReviewService();
        Ads = new AdSdk();
        Social = new SocialSdk();
        // SaveDirectory counts only when SaveToDisk is set; null then falls back to the default
        // directory.
        Save = options.SaveToDisk
            ? new SaveStore(options.SaveDirectory ?? SaveStore.DefaultDirectory())
            : new SaveStore();
    }

    private void SampleInput() => Input.Sample();
    private void StepPhysics(float dt) => Physics.Step(dt);
    /// <summary>
    /// Pointer handlers run inside this call; what they throw is caught and logged in
    /// UiSystem.Send, so the handlers after them still run.
    /// </summary>
    private void ProcessUiEvents() => Ui.ProcessEvents();
    private void UpdateTweens(float scaled, float real)
    {
        // Tweens get both time steps, while ads get only the real one, so scaling game time does
        // not slow them.
        Tweens.Update(scaled, real);
        Ads.Update(real);
        Review.Update();
        Social.Update();
    }
    private void BeginOverlay() => Overlay.Begin();
    private void EndOfFrameModules() => Save.FlushDue();
    private void OnQuitModules() => Save.Flush();
}
