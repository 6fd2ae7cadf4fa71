/*
 * Names the two reward tracks, of which Premium also needs the premium pass.
 */
namespace Velomir;

public enum PermitType
{
    Free,
    Premium,
}
