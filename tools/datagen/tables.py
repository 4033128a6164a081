"""Shared helpers for the data generators: write a table with CR LF line ends."""
import os

DATA = os.path.join(os.path.dirname(__file__), '..', '..', 'assets', 'Data')


def fmt(v):
    if isinstance(v, bool):
        return 'True' if v else 'False'
    if isinstance(v, float):
        s = ('%.3f' % v).rstrip('0')
        return s + '0' if s.endswith('.') else s
    return str(v)


def write_table(name, header, rows):
    """rows: list of lists (id first). Cells may not contain commas."""
    path = os.path.join(DATA, name + '.txt')
    os.makedirs(os.path.dirname(path), exist_ok=True)
    lines = [','.join(header)]
    for row in rows:
        cells = [fmt(c) for c in row]
        assert len(cells) == len(header), (name, row)
        for c in cells:
            assert ',' not in c and '\r' not in c and '\n' not in c, (name, c)
        lines.append(','.join(cells))
    with open(path, 'w', newline='') as f:
        f.write('\r\n'.join(lines) + '\r\n')
