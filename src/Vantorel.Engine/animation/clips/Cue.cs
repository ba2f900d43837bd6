/*
 * Turns one key of a clip's cue track into an action that can be fired later. Read picks the kind
 * of cue by property name and looks up what it needs, so a missing rig or a malformed value fails
 * while content is read and not while the clip plays. EntityClip sorts the results by phase. Cues
 * that name skins or a rig's clip also check those names against the rig's skeleton.
 */
namespace Vantorel.Engine.Animation.Clips;

/// <summary>Something that an <see cref="EntityClip"/> does at one moment.</summary>
internal abstract class Cue
{
    /// <summary>
    /// EntityClip takes a property listed here for a cue and not for a curve. Read treats any name
    /// without a case of its own as "play", so a new name needs a case there too.
    /// </summary>
    public static readonly string[] Properties = ["active", "play", "skin", "sound", "call"];

    [Authored]
    public float Phase { get; private set; }

    /// <summary>Whether it leaves a state behind, which a jump over it must still bring about.</summary>
    public virtual bool Lasts => true;

    /// <summary>The rig that it starts a clip on, if any.</summary>
    public virtual Rig? Player => null;

    public static Cue Read(Entity target, string property, float phase, Node value, ContentReader reader)
    {
        // A local function, so that only the cues which need a rig fail for want of one.
        Rig Rig() => target.GetInChildren<Rig>() ?? throw value.Error($"'{target.Name}' has no rig");

        // For "play", the value "walk loop" gives the clip "walk" with Loop set; a third word, or
        // a second one other than "loop", is an error.
        Cue cue = property switch
        {
            "active" => new Activation { Target = target, Active = value.AsBool() },
            "skin" => new Dressing { Rig = Rig(), Skin = value.AsText() },
            "sound" => new Sound { Clip = reader.Read<SoundClip>(value) },
            "call" => new Call { Event = reader.Read<WiredEvent>(value) },
            _ => TrackSyntax.Words(value) switch
            {
                [var clip] => new Playing { Rig = Rig(), Clip = clip.Text },
                [var clip, { Text: "loop" }] => new Playing
                {
                    Rig = Rig(),
                    Clip = clip.Text,
                    Loop = true,
                },
                _ => throw value.Expected("a clip's name, with or without 'loop'"),
            },
        };
        // From 0 to 1 over the clip, not seconds; EntityClip orders its cues by it.
        cue.Phase = phase;
        return cue;
    }

    public abstract void Fire();

    [Authored]
    sealed class Activation : Cue
    {
        public Entity Target = null!;
        public bool Active;

        public override void Fire()
        {
            // The target may have gone between reading and firing.
            if (!Target.IsGone)
                Target.SetActive(Active);
        }
    }

    [Authored]
    sealed class Dressing : Cue, IChecked
    {
        public Rig Rig = null!;
        public string Skin = "";

        /// <summary>
        /// A skin may join several names with '+': "base+hat" is checked as two, while Fire hands
        /// over the whole text.
        /// </summary>
        public void Check(ContentCheck check) => RigRule.Skins(check, Rig.Skeleton, Skin.Split('+'));

        public override void Fire() => Rig.Skin = Skin;
    }

    [Authored]
    sealed class Playing : Cue, IChecked
    {
        public Rig Rig = null!;
        public string Clip = "";
        public bool Loop;

        public override Rig Player => Rig;

        public void Check(ContentCheck check) => RigRule.Clips(check, Rig.Skeleton, Clip);

        public override void Fire() => Rig.Play(Clip, Loop);
    }

    [Authored]
    sealed class Sound : Cue
    {
        public SoundClip Clip = null!;

        /// <summary>
        /// Nothing remains to be brought about when a jump passes over it.
        /// </summary>
        public override bool Lasts => false;

        public override void Fire() => Speakers.Current.PlayEffect(Clip);
    }

    [Authored]
    sealed class Call : Cue
    {
        public WiredEvent Event = null!;

        public override bool Lasts => false;

        public override void Fire() => Event.Invoke();
    }
}
