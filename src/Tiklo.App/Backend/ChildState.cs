/*
 * Names a child's state, with None as the default of an unset value.
 */
namespace Tiklo.App.Backend;

public enum ChildState
{
    None,
    Gaming,
    UnDone,
    UnOnline,
}
