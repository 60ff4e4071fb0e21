// Declares the namespaces that Usings.props opens.
namespace QZFramework { }
namespace Varnell.Core { }
namespace Varnell.Ui { }
namespace Varnell.Levels { }
namespace Varnell.Battles { }
namespace Varnell.Modes { }
namespace Varnell.Meta { }
namespace Varnell.Events { }
namespace Varnell.Shops { }
namespace Varnell.Services { }
