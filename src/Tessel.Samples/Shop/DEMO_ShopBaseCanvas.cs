using Tessel.Templates.Core;

namespace Tessel.Shop.Core;

/// <summary>A screen with no behaviour of its own.</summary>
public class DEMO_ShopBaseCanvas : BaseCanvas;
