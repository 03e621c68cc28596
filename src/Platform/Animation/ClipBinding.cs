/*
 * Resolves a clip's object paths and event names once, so playing it repeats no lookups. The
 * constructor fills arrays that run parallel to the clip's tracks and events; a failed lookup
 * leaves null at its index and adds a line to the caller's problem list. Animator builds one
 * instance per distinct clip when it binds a controller, then reads Events by event index as time
 * advances and calls Sample once the layer's time is settled.
 */
using System.Numerics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Animation;

/// <summary>A clip's tracks and events resolved against one animator's object: targets found, operations bound.</summary>
internal sealed class ClipBinding
{
    private readonly AnimationClip clip;
    private readonly Transform?[] targets;
    /// <summary>
    /// Filled only for alpha and colour tracks; transform tracks leave null here because they write
    /// to the target itself.
    /// </summary>
    private readonly Component?[] components;

    /// <summary>
    /// The caller passes the same boundEvents and problems to every clip of the animator, so both
    /// collect results across clips.
    /// </summary>
    public ClipBinding(AnimationClip clip, GameObject owner, Dictionary<string, MessageTarget?> boundEvents, List<string> problems)
    {
        this.clip = clip;
        targets = new Transform?[clip.Tracks.Count];
        components = new Component?[clip.Tracks.Count];
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            var target = track.Path.Length == 0 ? owner.Transform : owner.Transform.Find(track.Path);
            if (target is null)
            {
                problems.Add($"clip {clip.Name} animates '{track.Path}', which is not under {owner.Name}");
                continue;
            }

            targets[i] = target;
            if (track.Property is AnimatedProperty.GroupAlpha or AnimatedProperty.ImageColor or AnimatedProperty.TextColor)
            {
                Component? component = track.Property switch
                {
                    AnimatedProperty.GroupAlpha => target.GameObject.GetComponent<CanvasGroup>(),
                    AnimatedProperty.ImageColor => target.GameObject.GetComponent<Image>(),
                    _ => target.GameObject.GetComponent<Text>(),
                };
                if (component is null)
                {
                    problems.Add($"clip {clip.Name} animates {track.Property} of '{track.Path}', which has no such component");
                }

                components[i] = component;
            }
        }

        Events = new MessageTarget?[clip.Events.Count];
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var name = clip.Events[i].FunctionName;
            // A stored null means binding this name already failed. If two clips both use an
            // unbindable name, the first reports it and the second takes the null without a second
            // report.
            if (!boundEvents.TryGetValue(name, out var bound))
            {
                try
                {
                    bound = MessageTarget.Bind(owner, name);
                }
                catch (Exception ex) when (ex is InvalidOperationException or MissingMethodException)
                {
                    problems.Add($"event {name} of clip {clip.Name}: {ex.Message}");
                    bound = null;
                }

                boundEvents[name] = bound;
            }

            Events[i] = bound;
        }
    }

    /// <summary>The bound operation of each event of the clip, or null where binding failed.</summary>
    public MessageTarget?[] Events { get; }

    /// <summary>Writes every track's value at <paramref name="time"/> to its target.</summary>
    public void Sample(float time)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            // Targets are found once, at binding, so one may have been destroyed since; its track
            // is skipped and the others still play.
            if (target is null || target.GameObject.IsDestroyed)
            {
                continue;
            }

            var track = clip.Tracks[i];
            var v = track.Evaluate(time);
            switch (track.Property)
            {
                case AnimatedProperty.LocalPosition:
                    target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                    break;
                case AnimatedProperty.LocalEulerAngles:
                    target.LocalRotation = Rotations.Euler(v.X, v.Y, v.Z);
                    break;
                case AnimatedProperty.LocalScale:
                    target.LocalScale = new Vector3(v.X, v.Y, v.Z);
                    break;
                // The type test is part of the case, so a track whose component was missing at
                // binding matches nothing and writes nothing.
                case AnimatedProperty.GroupAlpha when components[i] is CanvasGroup group:
                    group.Alpha = v.X;
                    break;
                case AnimatedProperty.ImageColor or AnimatedProperty.TextColor when components[i] is Graphic graphic:
                    graphic.Color = new Color(v.X, v.Y, v.Z, v.W);
                    break;
            }
        }
    }
}
