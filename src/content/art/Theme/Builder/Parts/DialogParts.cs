/*
 * Carries what Ui.Dialog built, so its caller can still change it.
 */
namespace Skirmline.Art;

public sealed record DialogParts(Node Root, Text Title, Text Message, Button Accept);
