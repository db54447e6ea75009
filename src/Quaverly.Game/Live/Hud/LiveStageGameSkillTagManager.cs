namespace Quaverly.Game.Live.Hud;

/// <summary>Keeps a tag for each of the live's skills, and shows the launched ones in turn.</summary>
public sealed class LiveStageGameSkillTagManager : Component
{
    public const int AVAILABLE_TO_PLAY_COUNT = 3;

    /// <summary>Seconds from one tag to the next while several are shown.</summary>
    private const float Stagger = 0.3f;

    private readonly List<LiveStageGameEffectSkillTag> _childList = [];
    private readonly List<LiveStageGameEffectSkillTag> _skillTags = [];
    private readonly List<LiveStageGameEffectSkillTag> _skillTagsInEnding = [];
    private bool _isOn;
    private float _elapsedTime;

    public Template<LiveStageGameEffectSkillTag> TagTemplate { get; init; } = null!;

    /// <summary>How many tags have been started.</summary>
    public int SkillTagCount { get; set; }

    public void UpdateTagCount(int value) => SkillTagCount = value;

    public void On() => _isOn = true;

    public void Off() => _isOn = false;

    /// <param name="sprites">The members' portraits.</param>
    public void CreateChild(IReadOnlyList<Sprite?> sprites)
    {
        _childList.Clear();
        foreach (var (i, state) in Common.skillState.Take(Common.effectTag.Length).Index())
        {
            var tag = Common.effectTag[i] = TagTemplate.Instantiate(this);
            tag.SetInitState(state, sprites[state.charNo], this);
            _childList.Add(tag);
        }
    }

    /// <summary>Queues the tag of a skill.</summary>
    public void Play(int num)
    {
        if (Common.effectTag[num] is { } tag)
            _skillTags.Add(tag);
    }

    public void UpdatePosition()
    {
        if (!_isOn)
            return;
        UpdateQueue();
        for (var i = _skillTagsInEnding.Count - 1; i >= 0; i--)
            _skillTagsInEnding[i].UpdatePosition();
    }

    public void UpdateColor() => _childList.ForEach(tag => tag.UpdateColor());

    /// <summary>A tag begins to slide out, and frees its place in the queue.</summary>
    public void AnimationReplace(LiveStageGameEffectSkillTag skillTag)
    {
        _skillTags.Remove(skillTag);
        _skillTagsInEnding.Add(skillTag);
    }

    public void AnimationEnd(LiveStageGameEffectSkillTag skillTag) => _skillTagsInEnding.Remove(skillTag);

    public void Reset()
    {
        SkillTagCount = 0;
        _childList.ForEach(tag => tag.Reset());
        _skillTags.Clear();
        _skillTagsInEnding.Clear();
    }

    private void UpdateQueue()
    {
        var waiting = _skillTags.Count;
        for (var place = 0; place < Math.Min(waiting, AVAILABLE_TO_PLAY_COUNT); place++)
        {
            // Tags that have left during this frame moved the others up.
            var index = place - (waiting - _skillTags.Count);
            var tag = _skillTags[index];

            // A skill that was launched again waits until its plate has come back.
            if (_skillTags.IndexOf(tag) < index || _skillTagsInEnding.Contains(tag))
                continue;
            if (!tag.IsInitialized)
                StartWhenDue(tag, isFirst: place == 0);
            if (tag.IsInitialized)
                tag.UpdatePosition();
        }
    }

    private void StartWhenDue(LiveStageGameEffectSkillTag tag, bool isFirst)
    {
        if (!isFirst && _elapsedTime < Stagger)
        {
            _elapsedTime += Clock.DeltaTime;
            return;
        }

        _elapsedTime = 0;
        tag.Init();
    }
}
