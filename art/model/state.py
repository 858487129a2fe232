"""Objects that the base pictures leave out: items in place, robot stops, lit displays.

A view's layer shows them; everything listed here is hidden before each render.
"""
OPTIONAL = set()


def optional(obj):
    OPTIONAL.add(obj.name)
    return obj
