namespace Cloudstep.Tools.Checks;

/// <summary>Whatever draws a template from a list has one to draw.</summary>
internal sealed class DrawCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        // An entry that could not be read has left its list empty, and has been reported already.
        var faulty = content.Faults.Select(fault => fault.Place.File).ToHashSet();
        foreach (var component in content.All<Component>())
        {
            if (EmptyListOf(component) is not { } list || content.PlaceOf(component, list) is var place && faulty.Contains(place.File))
                continue;

            content.Report(place, $"{component.GetType().Name} needs at least one of '{list}'");
        }
    }

    private static string? EmptyListOf(Component component) => component switch
    {
        ItemDisplay { templates: [] } or MonsterDisplay { templates: [] } or TrapDisplay { templates: [] } =>
            nameof(TrapDisplay.templates),
        WorldView { couldCount: > 0, couldAssets: [] } or CouldBoxCom { couldCount: > 0, couldAssets: [] } =>
            nameof(WorldView.couldAssets),
        MissionFireworkCom { templateConfigs: [] } => nameof(MissionFireworkCom.templateConfigs),
        CameraCom { fireworkTemplates: [] } => nameof(CameraCom.fireworkTemplates),
        _ => null,
    };
}
