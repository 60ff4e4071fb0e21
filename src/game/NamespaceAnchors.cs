// PENDING: other projects see a namespace only when it holds a type; delete this file once each has one of its own.
namespace QZFramework { internal static class NamespaceAnchor; }
namespace Varnell.Ui { internal static class NamespaceAnchor; }
namespace Varnell.Levels { internal static class NamespaceAnchor; }
namespace Varnell.Battles { internal static class NamespaceAnchor; }
namespace Varnell.Modes { internal static class NamespaceAnchor; }
namespace Varnell.Meta { internal static class NamespaceAnchor; }
namespace Varnell.Events { internal static class NamespaceAnchor; }
namespace Varnell.Shops { internal static class NamespaceAnchor; }
namespace Varnell.Services { internal static class NamespaceAnchor; }
