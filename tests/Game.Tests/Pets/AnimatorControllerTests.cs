/*
 * Drives a pet's animation player directly and checks which clip plays and when. The base class
 * supplies the pet, and the constructor takes its player and switches the AI off, since a running
 * AI could play clips of its own. The clips are empty and told apart by identity only. The last
 * test uses a bare animator instead of the pet's.
 */
namespace Wishnook.Game.Tests.Pets;

public sealed class AnimatorControllerTests : PetYard
{
    readonly AnimationClip a = new("a"), b = new("b"), c = new("c"), d = new("d");
    readonly AnimatorController player;

    public AnimatorControllerTests()
    {
        player = AI.pet.animatorController;
        AI.Enabled = false;
    }

    [Fact]
    public void Transition_clips_play_in_turn_until_an_instant_clip_cuts_in()
    {
        player.Play(a, instant: true);
        Host.Step();

        // Clip a is playing and stands second in the first list, so play goes on from there with b
        // and then c. The second list, which leads straight from a to d, is not taken.
        player.Play(new Animation { clip = d, transitions = [new([d, a, b, c]), new([a, d])] });
        Assert.Same(b, player.currentClip);
        Host.StepSeconds(0.8f);
        Assert.Same(b, player.currentClip);
        Host.StepSeconds(0.2f);
        Assert.Same(c, player.anim.CurrentState().Clip);

        player.PlayInstant(new Animation { clip = a });
        // Three seconds are time enough for c or d to turn up if the instant clip had left them
        // waiting.
        Host.StepSeconds(3);
        Assert.Same(a, player.currentClip);
    }

    [Fact]
    public void The_lists_for_trying_out_clips_go_round()
    {
        player.clips = [a, b];
        player.animations = [new() { clip = c }, new() { clip = d }];
        // The third pair repeats the first, which shows that both lists start again after their
        // last entry.
        foreach (var (clip, animation) in new[] { (a, c), (b, d), (a, c) })
        {
            player.PlayNextClip();
            Host.StepUntil(() => player.anim.CurrentState().Clip == clip, 0.5f);
            player.PlayNextAnim();
            Host.StepUntil(() => player.anim.CurrentState().Clip == animation, 0.5f);
        }
    }

    [Fact]
    public void A_blender_loads_both_clips_of_its_pair_and_sets_their_speed()
    {
        // The blender finds its states by the prefix Gait with _0 and _1, one on each layer. Hurry
        // is the strength of the second, and Pace the speed.
        var graph = new AnimatorGraph().State("Gait_0", speedParameter: "Pace").Layer().State("Gait_1", strengthParameter: "Hurry");
        var animator = Place(new Animator { Graph = graph });
        var blender = new AnimatorController.Blender(animator, "Hurry", "Pace", "Gait") { blend = 0.3f, speed = 0.5f };
        blender.SetBlendClips(a, b);
        Host.StepSeconds(1);
        Assert.Equal((a, b), (animator.CurrentState(0).Clip, animator.CurrentState(1).Clip));
        // One second at speed 0.5 brings a clip of one second halfway.
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, 0.05f);
        Assert.Equal(0.3f, animator.GetFloat("Hurry"));
    }
}
