/*
 * Adds the modal systems in running order: the destroy system clears the modal flag before the
 * history and the stacks react to its loss.
 */
namespace Velomir;

public sealed class ModalFeature : Feature
{
    public ModalFeature(Contexts contexts, ModalCategory[] categories)
    {
        Add(new InitializeModalServiceSystem(contexts));
        Add(new RemoveModalWhenDestroyedSystem(contexts));
        Add(new InitializeModalHistorySystem(contexts));
        Add(new AddModalToHistorySystem(contexts));
        Add(new RemoveModalFromHistorySystem(contexts));
        Add(new TrackTopModalSystem(contexts));
        foreach (var category in categories)
        {
            // Removal comes first, so that a modal opened in the same pass suspends the one just
            // resumed.
            Add(new RemoveModalSystem(contexts, category));
            Add(new AddModalSystem(contexts, category));
        }
    }
}
