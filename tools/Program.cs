return 0;
namespace Dovoru.Tools { }
