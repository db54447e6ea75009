/*
 * Assembles the node trees of the playfield: BuildLanes makes the fixed scenery directly, while
 * notes, targets, buttons and judgements come from templates that each wrap one private builder. A
 * builder first creates its component with the pictures held in properties, then hangs those same
 * instances in the tree below it, so a property and the picture on the stage are one object. A
 * part that is set as a property but left out of the With calls would therefore not be in the
 * tree.
 */
namespace Quaverly.Game.Live.Playfield;

/// <summary>The lanes, and the templates of everything that is played with on them.</summary>
public static class PlayfieldParts
{
    public static readonly Template<LiveStageGameNotes> Note = new(BuildNote);
    /// <summary>
    /// BuildTarget reads StarBurst, which is declared further down and is still null while this
    /// initialiser runs. The template must therefore build only after the static fields are set.
    /// </summary>
    public static readonly Template<LiveStageGameNotesTargets> Target = new(BuildTarget);
    public static readonly Template<LiveStageGameButtonAttack> Button = new(BuildButton);
    public static readonly Template<LiveStageGameHitResultRateEffect> Judgement = new(BuildJudgement);

    /// <summary>The keys that tap the lanes, from the left.</summary>
    public static readonly IReadOnlyList<Key> LaneKeys = [Key.S, Key.D, Key.F, Key.Space, Key.J, Key.K, Key.L];

    /// <summary>A note comes into view at an eleventh of its size.</summary>
    private const int NoteReductions = 3;

    /// <summary>
    /// One description shared by the stars of every target. A star of size 2 starts at 1.2, is full
    /// at a fifth of its life and ends at 1. It stays opaque for 55% of its life and then fades, so
    /// one that lives 0.5 s fades from 0.275 s.
    /// </summary>
    private static readonly ParticleEffect StarBurst = new(PlayfieldArt.Star)
    {
        Capacity = 21,
        Life = (0.3f, 0.55f),
        Size = (1.1f, 2.7f),
        Distance = (5, 6.5f),
        Speed = (14, 52),
        Drag = 5.5f,
        Gravity = new Vector2(0, -18),
        Rotation = (0, 72),
        Spin = (-260, 260),
        SizeOverLife = Curve.Through((0, 0.6f), (0.2f, 1), (1, 0.5f)),
        AlphaOverLife = Curve.Through((0.55f, 1), (1, 0)),
    };

    /// <summary>
    /// A key's place in LaneKeys is its lane, so reordering that list moves the key caps too. The
    /// sparkles are counted by NOTE_START_POS_X instead, and the two lists have to agree on the
    /// number of lanes.
    /// </summary>
    public static Node BuildLanes() => new Node("Lanes").InOrder(LiveOrder.Lanes)
        .With(new LaneFloor())
        .With(LaneFloor.Edges())
        .With(
            new Image(PlayfieldArt.JudgementLine).Named("Judgement Line").Sized(128, 2).At(0, DEFINE.NOTE_TARGET_POS_Y),
            new Image(PlayfieldArt.JudgementLine) { Alpha = 0.45f }
                .Named("line_notes_start").Sized(26, 1).At(0, DEFINE.NOTE_START_POS_Y))
        .With(DEFINE.NOTE_START_POS_X.Select((x, lane) => new Image(WorldArt.Sparkle) { Alpha = 0.8f }
            .Named($"parts_notes_start{lane}").Sized(1.3f).At(x, DEFINE.NOTE_START_POS_Y)))
        .With(LaneKeys.Select((key, lane) => new Image(PlayfieldArt.KeyCap(key))
            .Named($"Key {key}").Having(new KeyFinger(key)).At(DEFINE.LaneX(lane), -34.2f)));

    private static LiveStageGameNotes BuildNote()
    {
        // NoteArt.Size is in painting units, and dividing by Detail turns it into world units: 10
        // become 1.
        var note = new LiveStageGameNotes
        {
            Bodies = NoteMarks.Bodies,
            EffectMarks = (NoteMarks.Centred, NoteMarks.Badges),
            Trail = new Image(NoteMarks.Trail) { Alpha = 0.5f }.Named("Trail").Sized(8, 14).Pivoted(Anchor.Bottom),
            Body = Piece("NoteBase", NoteMarks.Bodies.Normal[0]).Sized(NoteArt.Size / WorldArt.Detail),
            EffectMark = Piece("NoteAttribute", NoteMarks.Centred[0]),
            TapMark = Piece("NoteTap", NoteMarks.Tap).Node,
            TapRing = Piece("notes_tap_wave", NoteMarks.TapRing).Node,
        };
        // Chosen may be too short to have a rainbow entry; the note's own body then stands in.
        // That sprite is not null, since Piece has just been given Normal[0].
        note.Body.Alternatives = [NoteMarks.Bodies.Chosen.ElementAtOrDefault(NoteArt.Rainbow) ?? note.Body.Sprite!];
        note.Trail.SetActive(LocalData.Instance.liveEffect == 1);

        // The silhouettes are narrower than the round notes, and must still show around their marks.
        var markScale = LocalData.Instance.noteStyle == ColorSprites.UniversalStyle ? 0.7f : 1;
        // The marks shrink and sink together: a scale of 0.7 puts them at y = -0.3, and a scale of
        // 1 leaves them at 0.
        var marks = new Node("Marks").Scaled(markScale).At(0, markScale - 1).With(note.TapMark, note.EffectMark);

        // The pictures are sized for the judgement line, where the note's own scale is largest.
        return note.Named("Note").Sized(1).InOrder(LiveOrder.Notes).With(
            new Node("Look").Scaled(1.08f / DEFINE.NOTE_SIZE).With(note.Trail, note.TapRing, note.Body, marks));

        // Gives a piece its smaller copies. At 0.3 of full size, -log2 is 1.74, which is cut to 1
        // and picks the half-size copy; at an eleventh it is 3.46, held to 3, which picks the
        // eighth.
        static StageImage Piece(string name, Sprite sprite) =>
            new StageImage(sprite) { Reductions = NoteReductions }.Named(name);
    }

    private static LiveStageGameNotesTargets BuildTarget()
    {
        var target = new LiveStageGameNotesTargets
        {
            Marks = PlayfieldArt.Targets,
            Mark = Colored("Mark", PlayfieldArt.Targets),
            TapRing = new Image(PlayfieldArt.TapRing).Named("notes_tap_wave"),
            HitFlash = new Image(PlayfieldArt.HitFlash) { Additive = true }.Named("effect_button"),
            Stars = new Particles(StarBurst).Named("starParticle"),
        };
        // The bursts get a node with an order of their own, so they are layered apart from the
        // mark, which stays in the target's order.
        return target.Named("Target").InOrder(LiveOrder.Targets).With(
            target.Mark,
            new Node("Bursts").InOrder(LiveOrder.Bursts).With(target.TapRing, target.HitFlash, target.Stars));
    }

    private static LiveStageGameButtonAttack BuildButton()
    {
        // The portrait has no sprite yet and asks for no reductions, so it is resampled to one
        // size: at 10 pixels a unit, 8.2 × 10 × 1.4 gives 115 pixels a side, or the picture's own
        // size if that is smaller.
        var button = new LiveStageGameButtonAttack
        {
            Faces = PlayfieldArt.Buttons,
            Face = Colored("Color", PlayfieldArt.Buttons),
            Portrait = new StageImage().Named("Character").Sized(8.2f),
            SkillGauge = new Image(PlayfieldArt.SkillGauge) { FillDirection = FillDirection.Clockwise }.Named("Gauge"),
            Burst = new Image(PlayfieldArt.GaugeBurst) { Additive = true }.Named("Burst").Sized(1.9f).Node,
        };
        return button.Named("Button").Sized(DEFINE.BUTTON_SPAN).InOrder(LiveOrder.Buttons)
            .With(button.Portrait, button.Face, button.SkillGauge, button.Burst);
    }

    private static LiveStageGameHitResultRateEffect BuildJudgement()
    {
        var words = PlayfieldArt.Judgements;
        var word = new Image(words[0]) { Alternatives = words }.Named("Word");

        // It pops up whenever the judgement is shown.
        var pop = new Clip("Pop").Scale((0, 1.25f), (0.07f, 1, Curve.EaseOut)).MoveY((0, -0.6f), (0.2f, 0.8f));
        // The clip plays on the word and not on the root, so the root can be placed freely while
        // the word rises from -0.6 to 0.8 within it.
        return new LiveStageGameHitResultRateEffect { Words = words, Word = word }
            .Named("Judgement").InOrder(LiveOrder.Judgements).With(word.Having(Animator.Playing(pop)));
    }

    /// <summary>
    /// Starts on the first chosen colour, or on the first normal one when none is chosen. Normal[0]
    /// is evaluated in both cases, so Normal must not be empty.
    /// </summary>
    private static Image Colored(string name, ColorSprites sprites) =>
        new Image(sprites.Chosen.FirstOrDefault(sprites.Normal[0])) { Alternatives = sprites.Chosen }.Named(name);
}
