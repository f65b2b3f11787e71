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
        var given = ofCharacters.Concat(ofOffers).ToLookup(entry => entry.Animator, entry => entry.Controller);

        foreach (var step in content.All<AnimateStep>().Where(step => step.Target is not null))
        {
            string?[] named = [step.Play, step.Hold, step.Release];
            foreach (var controller in given[step.Target].Append(step.Target.Controller).OfType<AnimationController>())
            {
                foreach (var clip in named.OfType<string>().Except(controller.Clips.Select(clip => clip.Name)))
                    content.Report(content.PlaceOf(step), $"the animation '{controller.Name}' has no clip '{clip}'");
            }
        }
    }
}
