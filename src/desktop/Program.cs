return 0;
namespace Dovoru.Desktop { }
