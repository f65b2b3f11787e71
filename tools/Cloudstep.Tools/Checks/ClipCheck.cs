/*
 * Pairs animators with the controllers that characters and offers can give them, then looks up the
 * clips named by each Animate step in all controllers its target may have.
 */
namespace Cloudstep.Tools.Checks;

/// <summary>An Animate step names only clips that its animator has, whichever character's controller that is given.</summary>
internal sealed class ClipCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        var ofCharacters = content.All<CharacterConfig>()
            .Select(record => (Animator: record.asset?.Find<CharacterView>()?.animator, Controller: record.ctrl));
        var ofOffers = content.All<SwitchCharacterNpcView>()
            .Select(offer => (Animator: (Animator?)offer.animator, Controller: offer.config?.ctrl!));
        // A lookup, because one animator can be given several controllers. It also accepts a null
        // key and yields nothing for an animator that is not in it.
        var given = ofCharacters.Concat(ofOffers).ToLookup(entry => entry.Animator, entry => entry.Controller);

        foreach (var step in content.All<AnimateStep>().Where(step => step.Target is not null))
        {
            (string Key, string? Clip)[] named =
                [(nameof(step.Play), step.Play), (nameof(step.Hold), step.Hold), (nameof(step.Release), step.Release)];
            // The target's own controller counts too, and OfType drops the missing ones. A clip
            // must be in each that remains, not just in one.
            foreach (var controller in given[step.Target].Append(step.Target.Controller).OfType<AnimationController>())
            {
                var clips = controller.Clips.Select(clip => clip.Name);
                foreach (var (key, clip) in named.Where(use => use.Clip is not null && !clips.Contains(use.Clip)))
                    content.Report(content.PlaceOf(step, key), $"the animation '{controller.Name}' has no clip '{clip}'");
            }
        }
    }
}
