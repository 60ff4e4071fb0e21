// PENDING: other projects see a namespace only when it holds a type; delete this file once this one has a type of its own.
namespace Varnell.Modes;

static class NamespaceAnchor;
