/*
 * Names the gift animator's parameters and resolves them to ids once; the strings must match those
 * on the animator.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The parameters of the gift's animator.</summary>
public static class EggContentAnimationProperties
{
    public const string ShowContent = "Show Content", SelectedEnd = "Selected End";

    public static readonly int SHOW_CONTENT = Animator.Id(ShowContent);
    public static readonly int SELECTED_END_TYPE = Animator.Id(SelectedEnd);
}
