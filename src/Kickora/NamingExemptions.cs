using System.Diagnostics.CodeAnalysis;

// Types whose given names do not follow the naming rules and stay as they are.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Kelmo.SDK.AndroidReviewService",
    Justification = "The review facade's interface keeps its given name.")]
