/*
 * Tells what a Notice reports; a default Notice reads as None.
 */
namespace Engine.Skeletal;

internal enum NoticeKind
{
    /// <summary>Withdrawn before delivery.</summary>
    None,
    Start,
    Interrupt,
    End,
    Complete,
    Event,
}
