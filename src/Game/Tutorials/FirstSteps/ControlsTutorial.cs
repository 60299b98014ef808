namespace Wishnook.Game.Tutorials;

/// <summary>Teaches a new player to look around and then to walk, and removes itself.</summary>
public sealed class ControlsTutorial : Component
{
    const float DegreesToTurn = 60, MetresToWalk = 0.5f;

    // Anything less waits until it has added up to this.
    const float LeastTurn = 2, LeastStep = 0.01f;

    /// <summary>Shown again at the end. A hidden button's key does nothing.</summary>
    public List<Entity> toHide = [];

    public Entity step1Hint = null!, step2Hint = null!;
    public Camera cam = null!;
    public FirstWishesTutorial? firstWishesTutorial;

    int step;
    float deltaRot, deltaPos;
    Quaternion prevRot;
    Vector3 prevPos;

    public static bool IsFirstTutorDone => Prefs.GetInt(StringConstants.FIRST_TUTORIAL_KEY) == 1;

    public static bool IsFirstTutorComplete => IsFirstTutorDone;

    protected override void OnStart()
    {
        if (IsFirstTutorComplete)
        {
            Enabled = false;
            Destroy();
            return;
        }

        Restrict(true);
        step1Hint.ActiveSelf = true;
        (prevRot, prevPos) = (cam.Entity.Rotation, cam.Entity.Position);
    }

    protected override void Update()
    {
        // The player cannot see the hint yet, and the pointer may well be fidgeting.
        if (SceneManager2.Existing is { IsLoading: true })
            (prevRot, prevPos) = (cam.Entity.Rotation, cam.Entity.Position);
        if (step == 0)
            CountTurn();
        if (step == 1)
            CountSteps();
    }

    void CountTurn()
    {
        var angle = Quaternion.Angle(cam.Entity.Rotation, prevRot);
        if (angle > LeastTurn)
            (deltaRot, prevRot) = (deltaRot + angle, cam.Entity.Rotation);
        if (deltaRot <= DegreesToTurn)
            return;
        step = 1;
        step1Hint.ActiveSelf = false;
        step2Hint.ActiveSelf = true;
        Prefs.SetFlag(StringConstants.FIRST_TUTORIAL_KEY);
    }

    // Along the ground: a drop is no step.
    void CountSteps()
    {
        var distance = Vector3.FlatDistance(cam.Entity.Position, prevPos);
        if (distance > LeastStep)
            (deltaPos, prevPos) = (deltaPos + distance, cam.Entity.Position);
        if (deltaPos <= MetresToWalk)
            return;
        step2Hint.ActiveSelf = false;
        Restrict(false);
        Destroy();
    }

    void Restrict(bool restricted)
    {
        toHide.ForEach(entity => entity.IfAlive()?.ActiveSelf = !restricted);
        firstWishesTutorial?.dontAllow = restricted;
    }
}
